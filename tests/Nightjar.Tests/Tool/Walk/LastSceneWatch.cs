using Nightjar.Game.Core.App;
using Nightjar.Game.Data;
using Nightjar.Tool.Walk;

namespace Nightjar.Tests.Tool.Walk;

/// <summary>For a walk of a chapter's last scene alone: the case is over once it is counted and the office is back.</summary>
internal sealed class LastSceneWatch(int chapterIndex) : Watch
{
    private static GameDataManager Data => GameDataManager.Instance;

    public override bool IsReady => true;

    public override bool IsOver => Data.LastMission > chapterIndex && InitPanel.Instance.m_DetectivePanel.IsOpen;

    public override bool IsClosedInSaves => Data.LastMission > chapterIndex;

    public override (Element Cover, Vector2 Centre)? Hole => null;

    public override Vector2? Marker => null;

    public override Element? Key => null;

    public override string? Reading => Nightjar.Game.Story.Window_Chat.GetWindow() is { IsOpen: true } chat ? chat.m_ParagraphId : null;

    public override IEnumerable<string> Held => [];

    public override string? CannotStart => null;

    public override Casebook ReadCasebook() => Casebook.Of(chapterIndex + 1, [], [], []);
}
