using Nightjar.Engine.Input;
using Nightjar.Engine.Scene;
using Nightjar.Game.Casework;
using Nightjar.Game.Core.App;
using Nightjar.Game.Core.Content;
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Data;
using Nightjar.Game.Story;

namespace Nightjar.Tool.Walk;

/// <summary>The watch on the real game.</summary>
public sealed class GameWatch(WalkSetup setup, World world) : Watch
{
    private readonly Credits credits = new();
    private bool closedInReview;
    private int stepsAnswered;
    private int lastStep;

    public override bool IsReady => Data.IsGameDataInit && UIRoot.Instance is { isInit: true };

    public override bool IsOver
    {
        get
        {
            // A review keeps its end among the review's own files, which are only open while it is played.
            closedInReview |= setup.Review && Data.isCaseBackGame && IsChapterOpen && Data.GetOperationData(SettingKey.Finished((MissionName)(setup.Chapter - 1)));
            if (setup.ThroughCredits)
                return Data.LastMission >= setup.Chapter && credits.HaveRolled;
            return ((setup.Review ? closedInReview && !Data.isCaseBackGame : Data.LastMission >= setup.Chapter) && IsOfficeOpen) || EndedOn is not null;
        }
    }

    public override string? EndedOn => !setup.Review && Data.LastMission >= setup.Chapter && IsChapterOpen ? EndScene.Showing(setup.Chapter) : null;

    public override bool IsClosedInSaves => !setup.Review && Data.LastMission >= setup.Chapter;

    public override (Element Cover, Vector2 Centre)? Hole
    {
        get
        {
            // A dialogue may stand in front of the lesson, and is read first.
            if (UIRoot.Instance?.m_Guide is not { Node.ActiveInHierarchy: true } guide)
                return null;
            var centre = Vector2.Transform(guide.m_TargetPos, guide.Element.LocalToCanvas);
            return world.Root.Hit(centre) == guide.Element ? (guide.Element, centre) : null;
        }
    }

    public override Vector2? Marker => UIRoot.Instance?.m_WeakGuide is { ActiveInHierarchy: true } marker ? marker.CanvasRect.Centre : null;

    public override Element? Key => LockKey.Next(world) ?? HillPuzzles.Next(world);

    public override string? Reading => Window_Chat.GetWindow() is { IsOpen: true } chat ? chat.m_ParagraphId : null;

    // The lesson's two hypotheses leave the notebook once the lesson's closing is done, so saves from after it no longer
    // hold them: they were reached all the same.
    public override IEnumerable<string> Held => IsChapterOpen
        ? [.. Data.GetMissionClues().Select(clue => clue.ID), .. Data.GetMissionGuess().Select(guess => guess.GuessID), .. Grounds, .. LessonDone]
        : [];

    // A reason is given when its clue is analysed or asked about, which the notebook shows as the clue it was already.
    private static IEnumerable<string> Grounds => Data.nowMissinReasons?.Reasons.Select(reason => reason.ID) ?? [];

    private static IEnumerable<string> LessonDone => Data.IsCloseCaseOK_1 ? [CaseProgress.FirstLesson, CaseProgress.SecondLesson] : [];

    public override IEnumerable<string> Proven => IsChapterOpen ? Data.GetMissionVerifyMapData().Select(map => map.GusesID) : [];

    public override IEnumerable<string> Answered
    {
        get
        {
            if (Window_CloseCase.GetWindow() is not { IsOpen: true } closing)
                return [];

            // A new try starts again from the first step, and its answers are news again.
            var step = closing.m_FlowIndex;
            stepsAnswered += Math.Max(step - lastStep, 0);
            lastStep = step;
            return Enumerable.Range(1, stepsAnswered).Select(answer => $"closing answer {answer}");
        }
    }

    public override int? EarlierChapter => !setup.Review && Data.LastMission + 1 < setup.Chapter ? Data.LastMission + 1 : null;

    public override string? CannotStart
    {
        get
        {
            var next = Data.LastMission + 1;
            if (world.Language != setup.Language.Language)
                return $"these saves are in {world.Language}, and a walk does not change the language; walk them with that --lang";
            if (setup.Review)
                return next <= setup.Chapter ? $"chapter {setup.Chapter} is not closed in these saves, so it cannot be reviewed: the next to play is chapter {next}" : null;

            // The whole game's walk goes on past the last case to the credits, and so it may start between the two.
            if (next == setup.Chapter || (setup.ThroughCredits && next == setup.Chapter + 1))
                return null;
            return $"these saves stand at chapter {next}, not at chapter {setup.Chapter}{(next > setup.Chapter ? "; walk it with --review" : "")}";
        }
    }

    private static GameDataManager Data => GameDataManager.Instance;

    private static bool IsOfficeOpen => InitPanel.Instance?.m_DetectivePanel is { IsOpen: true };

    private bool IsChapterOpen => MissionManager.Instance.m_MissionNow is { } open && (int)open.m_MissionName == setup.Chapter - 1;

    public override Casebook ReadCasebook() => Casebook.Read(setup.Chapter, world, setup.Folders.Output, AssetBundleManager.m_LoadingAssetPath);
}
