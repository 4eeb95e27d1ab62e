/*
 * Numbers the windows explicitly, with 12 and 18 left out, so a loop from 0 up to the last value
 * meets numbers that have no member; since member names double as template names, renaming one
 * changes which template it names.
 */
namespace Nightjar.Game.Core.Ui;

/// <summary>The windows. A member also names its window's template.</summary>
public enum WindowName
{
    Window_Start = 0,
    Window_CW = 1,
    Window_Common = 2,
    Window_CloseCase = 3,
    Window_Analyze = 4,
    Window_UnLockTip = 5,
    Window_Chat = 6,
    Window_Setting = 7,
    Window_Store = 8,
    Window_Pause = 9,
    Window_AlreadyBuyTip = 10,
    Window_Gift = 11,
    Window_MoreGame = 13,
    Window_End = 14,
    LogoTransition = 15,
    CnTxtTransition = 16,
    Window_Link = 17,
    Window_M4UnlockTip = 19,
    Window_M5UnlockTip = 20,
    Window_M6UnlockTip = 21,
    Window_M7UnlockTip = 22,
    Window_M8UnlockTip = 23,
    Window_M9UnlockTip = 24,
    Window_M10UnlockTip = 25,
    Window_Appraise = 26,
    Window_CaseBack = 27,
}
