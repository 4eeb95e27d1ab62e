/*
 * Receives the interrogation's verdict through CloseCaseResult, which the window is given as its
 * callback, and sends the player on by chapter. The first four chapters are told apart by the
 * current mission name, the later ones by Data.LastMission. Most endings are chains of callbacks,
 * where each chat, panel or fade starts the next step when it is done. Anything written after such
 * a call, such as the analytics, does not wait for the chain.
 */
using Nightjar.Game.Scenes.Chapter01;

namespace Nightjar.Game.Casework;

// What becomes of a case once its interrogation is over. Each case ends in its own way.
public sealed partial class CloseCasePanel
{
    /// <summary>
    /// Saved at the first success in Mission1; its presence sends the next success there to the
    /// real ending.
    /// </summary>
    private const string FirstStageKey = "F1001";

    /// <summary>The interrogation's verdict: a failure only changes the music, a success ends the case.</summary>
    public void CloseCaseResult(bool isSuc)
    {
        if (!isSuc)
        {
            SoundManager.Instance.PlayBGM(SoundName.start_s);
            if (IsSomeoneDead())
                SoundManager.Instance.PlayBGM(SoundName.dierole_s);
            return;
        }

        // The question mark covers the case where no analysis window exists; then there is no role
        // panel to clear.
        Window_Analyze.GetWindow()?.m_AskPanel.Require<RolePanel>().Clear();
        var chapter = Missions.GetNowMissionName();
        switch (chapter)
        {
            // Must stand before the plain Mission1 case, which would otherwise take both
            // successes. The key is saved before the chat, so the first success counts even if the
            // chat is not finished.
            case MissionName.Mission1 when !Data.GetOperationData(FirstStageKey):
                Data.SaveOperationData(FirstStageKey);
                Chat("S6009", () => Window_Analyze.GuideCloseWindow(ReturnToTheStreet));
                break;
            case MissionName.Mission1:
                Ending(1, 6, "S6023", () => Chat("S6044", () => Chat("S6045", ChapterEnding.PlainReturn)));
                break;
            case MissionName.Mission2:
                Ending(2, 11, "SA1056", ChapterEnding.ChapterTwoReturn);
                break;
            case MissionName.Mission3:
                ChapterThree();
                break;
            case MissionName.Mission4:
                // The port panel was already opened by StartCloseCase before the interrogation, so
                // the shooting starts there with no further chat. The same key goes into both the
                // operation data and the settings.
                Data.SaveOperationData(ChapterEnding.ShootOutKey(MissionName.Mission4));
                Data.SaveSetting(ChapterEnding.ShootOutKey(MissionName.Mission4), true);
                SoundManager.Instance.PlayBGM(SoundName.closecase_s);
                ChapterEnding.StartShooting("M4PortPanel");
                GameAnalysis.MissionOk(4);
                break;
            default:
                LaterChapters();
                break;
        }
    }

    /// <summary>
    /// Chapters one to three depend on what the player has seen or done, read from saved data.
    /// Chapters four, five and eight count as having a death regardless, and the rest as having
    /// none.
    /// </summary>
    private static bool IsSomeoneDead() => Missions.GetNowMissionName() switch
    {
        MissionName.Mission1 => Data.GetWatchChatData("S6011"),
        MissionName.Mission2 => Data.GetOperationData("M2Chat6054Ok"),
        MissionName.Mission3 => Data.GetOperationData("M3ShowGoDieGirl"),
        MissionName.Mission4 or MissionName.Mission5 or MissionName.Mission8 => true,
        _ => false,
    };

    private static void LaterChapters()
    {
        // Data.LastMission decides here, not the mission name that led to the default branch. A
        // value outside these cases ends nothing.
        switch ((MissionName)Data.LastMission)
        {
            case MissionName.Mission5 or MissionName.Mission6 or MissionName.Mission7 or MissionName.Mission8 or MissionName.Mission9:
                var chapter = (MissionName)Data.LastMission;
                ChapterEnding.MarkUnfinished(chapter);
                // The enum's value plus one serves as the chapter number, both for choosing the
                // last words and for the analytics. Level 0 keeps SetUserLevel from being called.
                Ending((int)chapter + 1, level: 0, ChapterEnding.LastWords((int)chapter + 1), () => ChapterEnding.WayOn(chapter));
                break;
            case MissionName.Mission10:
                Data.SaveOperationData(ChapterEnding.ShootOutKey(MissionName.Mission10));
                // The notebook and the windows are put away before the chat, and the shooting
                // waits in the chat's callback until it is over.
                Window_Analyze.PutAway();
                WindowManager.Instance.CloseAllWindow();
                Chat("SA10023", () =>
                {
                    SoundManager.Instance.PlayBGM(SoundName.closecase_s);
                    ChapterEnding.StartShooting("M10EndPanel");
                });
                GameAnalysis.MissionOk(10);
                break;
        }
    }

    private static void ChapterThree()
    {
        GameAnalysis.SetUserLevel(17);
        // Null when the current mission is not a Mission3 or has no rain; the callback below then
        // does nothing.
        var rain = (Missions.m_MissionNow as Mission3)?.m_Rain;
        ChapterEnding.Finish(beforeCounting: () => rain?.Active = false);
        GameAnalysis.MissionOk(3);
        // The order is two chats, the corridor panel, two more chats, a fade to the main panel,
        // one last chat, and then PanelEnd1 once the windows are closed. Each step is the callback
        // of the one before, so a new step must be nested at its place, not added after the
        // statement.
        Chat("SA3026", () => Chat("S6126", () => OpenPanel("过道", () => Chat("S6127", () => Chat("S6128", () =>
            UIRoot.Instance.PassThroughBlack(() => Missions.OpenPanelByNameNoAnim(MissionManager.MainPanel), after: () => Chat("S6129", () =>
            {
                WindowManager.Instance.CloseAllWindow();
                OpenPanel("PanelEnd1", null);
            })))))));
    }

    /// <summary>The finish step, the case's last words, and then the way on. A level of 0 leaves the player's level for the analytics.</summary>
    private static void Ending(int chapter, int level, [ParagraphId] string lastWords, Action then)
    {
        ChapterEnding.Finish();
        ChapterEnding.SayLastWords(chapter, lastWords, then);
        GameAnalysis.MissionOk(chapter);
        if (level > 0)
            GameAnalysis.SetUserLevel(level);
    }

    /// <summary>The first lesson is over: back out to the street, where the next place is marked.</summary>
    private static void ReturnToTheStreet()
    {
        SoundManager.Instance.PlayBGM(SoundName.start_s);
        // Null if the main panel is missing or of another type; the tip and the marker are then
        // skipped.
        var street = Missions.GetPanelByName(MissionManager.MainPanel) as M1MainPanel;
        street?.ShowStTip(1);
        // Waits half a second before pointing. The list pattern needs at least two entries in
        // m_StObj and takes the second as the marker; with fewer, no guide is shown.
        void PointAtMarker() => CoroutineManager.Instance.AddCoroutine("Guide_2st", CoroutineManager.Instance.Delay(0.5f, () =>
        {
            if (street is { m_StObj: [_, var marker, ..] })
                Guide.Instance.InitClick(GameFactory.UIPointConvert(marker), 60, "Guide_2st", null);
        }));

        // If the player is still inside the room, the back button is switched on and pointed at
        // first, and the street marker follows as that guide's callback. Otherwise the marker is
        // pointed at directly.
        if (Missions.GetPanelByName("RoomPanel_3st") is M1RoomPanel { Node.ActiveInHierarchy: true } room)
        {
            room.m_BackBtn.Active = true;
            Guide.Instance.InitClick(GameFactory.UIPointConvert(room.m_BackBtn.Require("Btn_Back")), 60, "M1RoomPanel_3st_Btn_Back", PointAtMarker);
        }
        else
        {
            PointAtMarker();
        }
    }

    /// <summary>
    /// Drops the argument that StartChat passes to its callback, so that chats can be nested as
    /// plain actions.
    /// </summary>
    private static void Chat([ParagraphId] string paragraphId, Action then) => GameFactory.StartChat(paragraphId, _ => then());

    /// <summary>
    /// When no panel has this name, nothing opens and the callback is not run, so the steps chained
    /// behind it do not happen either.
    /// </summary>
    private static void OpenPanel([PanelName] string name, Action? then)
    {
        if (Missions.GetPanelByName(name) is { } panel)
            Missions.OpenPanel(panel, then);
    }
}
