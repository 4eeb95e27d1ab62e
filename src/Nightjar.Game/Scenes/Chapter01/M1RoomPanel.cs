using Nightjar.Game.Windows.TopBar;

namespace Nightjar.Game.Scenes.Chapter01;

/// <summary>Marian's flat, where the lesson shows how a clue is found.</summary>
public sealed class M1RoomPanel : PanelBase
{
    private const string Opening = "S6005";

    /// <summary>The way back to the street. The lesson keeps the player here until its close.</summary>
    public required Element m_BackBtn { get; init; }

    public override void Open()
    {
        base.Open();
        ShowTipRedIcon();
        if (!Data.GetWatchChatData(Opening))
            GameFactory.StartChat(Opening, ChatEndCall);
        if (Data.GetOperationData("F1001"))
            m_BackBtn.Active = true;
    }

    /// <summary>The caddy, then the ticket in it, then the notebook where both went.</summary>
    public void ChatEndCall(string paragraphId) =>
        Guide.Instance.InitClick(Node.Require("Clue1103Trigger"), ChapterOneLessons.Radius, "GetClue1105", () =>
            Guide.Instance.InitClick(Vector2.Zero, ChapterOneLessons.Radius, "GetClue1103", () =>
                GameFactory.StartChat("S6112", _ =>
                {
                    var bar = Window_Common.OpenWindow();
                    bar.ShowTop();
                    Guide.Instance.InitClick(bar.Node.Require(ChapterOneLessons.NotebookButton), ChapterOneLessons.Radius, "guide13", null);
                })));
}
