/*
 * Speaks after Close has shut a notebook that was open and not put away. The last mission picks
 * the branch; analysed clues, verified guesses and watched paragraphs decide whether it applies,
 * and the first match starts a chat or hands over to chapter code. In the first chapter the chat's
 * callback then guides the player's next click.
 */
using Nightjar.Game.Scenes.Chapter01;
using Nightjar.Game.Scenes.Chapter03;
using Nightjar.Game.Windows.TopBar;

namespace Nightjar.Game.Casework;

// Shutting the notebook can prompt a remark about what was just worked out, at most one each time.
public sealed partial class Window_Analyze
{
    private static readonly string[] EighthChapterFinds = ["1823", "1824", "1825", "1826"];

    private static GameDataManager Data => GameDataManager.Instance;

    private static void PlayClosingDialogue()
    {
        if (!GameManager.Instance.IsGameStart)
            return;
        switch ((MissionName)Data.LastMission)
        {
            case MissionName.Mission1:
                FirstChapterRemarks();
                break;
            // Cases are tried from the top: with both of this mission's remarks due, S6057 is said
            // now and S6073 waits for a later closing, once S6057 counts as watched.
            case MissionName.Mission2 when Done("1216") && !Watched("S6057"):
                GameFactory.StartChat("S6057");
                MissionManager.Instance.m_MissionNow?.AnalyzeOk("1216");
                break;
            case MissionName.Mission2 when !Watched("S6073") && Data.IsMissionGuessVerify("G2005"):
                GameFactory.StartChat("S6073");
                break;
            case MissionName.Mission3 when Done("1303") && !Watched("S6105"):
                ChapterThree.LiftTheBody();
                break;
            case MissionName.Mission4 when Done("1414") && !Watched("S6148"):
                GameFactory.StartChat("S6148");
                break;
            case MissionName.Mission5 when Done("1512") && !Watched("S6173"):
                GameFactory.StartChat("S6173");
                break;
            case MissionName.Mission7 when !Watched("S8020"):
                GameFactory.M7ShowChat();
                break;
            // One find of the four is enough. S8029 isn't checked against Watched here, so every
            // closing after that puts it to CanStartChat again.
            case MissionName.Mission8 when EighthChapterFinds.Any(Done):
                GameFactory.CanStartChat("S8029");
                break;
        }
    }

    private static void FirstChapterRemarks()
    {
        if (!Watched("S6004"))
            GameFactory.StartChat("S6004", _ => PointAtNextPlace());
        else if (!Watched("S6116"))
            GameFactory.StartChat("S6116", _ => Window_Common.OpenWindow().ShowGuide());
    }

    private static void PointAtNextPlace()
    {
        if (MissionManagerEx.Instance.m_PanelDic.GetValueOrDefault("MainPanel") is not M1MainPanel map)
            return;
        // The tip is asked for whatever the length of m_StObj; the click guide needs a third
        // entry, index 2.
        map.ShowStTip(2);
        if (map.m_StObj.Length > 2)
            Guide.Instance.InitClick(map.m_StObj[2], 60, "guide12", null);
    }

    private static bool Done(string clueId) => Data.IsCluesAnalyzeOk(clueId);

    private static bool Watched(string paragraphId) => Data.GetWatchChatData(paragraphId);
}
