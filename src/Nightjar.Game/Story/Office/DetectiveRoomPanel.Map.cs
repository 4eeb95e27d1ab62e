using System.Globalization;
using Nightjar.Game.Windows.Outward;

namespace Nightjar.Game.Story;

// The city map, and the road from one of its buttons to a chapter.
public sealed partial class DetectiveRoomPanel
{
    private Tween? buttonShake;

    public required Element mapImage { get; init; }

    /// <summary>One for each chapter, in order, each with a child label "Text".</summary>
    public required Picture[] m_MissionStartBtns { get; init; }

    /// <summary>Marks the chapter to play, greys the finished ones and hides those to come.</summary>
    public void ShowMissionStartBtn()
    {
        foreach (var (index, button) in m_MissionStartBtns.Index())
        {
            var isHeldBack = (MissionName)index == MissionName.Mission5 && !Data.GetGuideData("M5Start");
            ShowMapButton(button, isCurrent: index == Data.LastMission);
            button.SetActive((index <= Data.LastMission && !isHeldBack) || Data.IsDebugTest);
            button.TakesTaps |= Data.IsDebugTest;
        }
    }

    public void Btn_OpenMap()
    {
        UIRoot.Instance.HideWeakGuide();
        UnlessBusy(() =>
        {
            if (Chapter > MissionName.Mission10)
                MissionExProcess();
            else if (Chapter == MissionName.Mission4)
                OpenCaseFile();
            else
                OpenMap();
        });
    }

    /// <summary>The template hides the map.</summary>
    public void Btn_CloseMap() => SoundManager.PlayClick();

    /// <summary>A map button. While chapter 5 is the one to play, they all lead there.</summary>
    public void Btn_ClickTest(int index)
    {
        SoundManager.PlayClick();
        UIRoot.Instance.HideWeakGuide();
        var chapter = Data.IsNowMission5 ? MissionName.Mission5 : (MissionName)index;
        Data.IsRole2Main = chapter == MissionName.Mission3;
        if (chapter < MissionName.Mission5 || Data.IsMissionUnLock(chapter))
        {
            StartMission((int)chapter);
            return;
        }

        var offer = UnlockOffer.OpenFor(chapter);
        offer.OnOpenAction = () =>
        {
            StartMission((int)chapter);
            WindowManager.Instance.DestroyWindow(offer.m_WindowName);
        };
    }

    public void StartMission(int index) => GameManager.Instance.StartMission(index, () => mapImage.Active = false, isCaseback: false);

    /// <summary>With every case closed, the map leads to the last page of the credits.</summary>
    public void MissionExProcess() => UIRoot.Instance.ShowBlackEx(0.5f, () =>
    {
        UIRoot.Instance.SetChapterMasks(false);
        Window_End.OpenWindow().OpenTyep(2);
        UIRoot.Instance.HideBlackEx(0.5f);
    });

    private void OpenMap()
    {
        // Chapter 5 begins at the hospital of chapter 3, whose card stands in for it under chapter 5's number and name.
        var hospital = m_MissionStartBtns[(int)MissionName.Mission3];
        var isStandIn = Chapter == MissionName.Mission5 && !Data.GetGuideData("M5Start");
        NameMapButton(hospital, isStandIn ? MissionName.Mission5 : MissionName.Mission3);
        if (isStandIn)
            ShowMapButton(hospital, isCurrent: true);
        mapImage.Active = true;
    }

    private static void NameMapButton(Picture button, MissionName chapter)
    {
        var number = (int)chapter + 1;
        button.Node.Require("Text").Require<Label>().Text = number.ToString(CultureInfo.InvariantCulture);
        var title = button.Node.Require("Title").Require<LanguageText>();
        title.m_LanguageKey = $"Case{number}";
        title.Refresh();
    }

    /// <summary>Chapter 4 is entered without the map, and only its second half has to be unlocked.</summary>
    private void OpenCaseFile()
    {
        if (!Data.GetWatchChatData("S6156"))
            GameFactory.CanStartChat("S6156", Enter);
        else if (Data.GetWatchChatData("S6144") && !Data.IsMissionUnLock(MissionName.Mission4))
            Window_M4UnlockTip.OpenWindow().OnOpenAction = Enter;
        else
            Enter();

        void Enter() => Btn_ClickTest((int)MissionName.Mission4);
    }

    private void ShowMapButton(Picture button, bool isCurrent)
    {
        var label = button.Node.Require("Text").Require<Label>();
        label.FontSize = isCurrent ? 40 : 30;
        label.SetColor(35, 51, 51, isCurrent ? 255 : 80);
        button.TakesTaps = isCurrent;
        if (!isCurrent)
            return;
        buttonShake?.Complete();
        buttonShake = NudgeEndlessly(button.Element, every: 2);
    }
}
