namespace Nightjar.Game.Casework;

/// <summary>The case notebook: the characters met, the clues, and the case with its close.</summary>
public sealed class Window_Analyze : Window<Window_Analyze>
{
    /// <summary>The characters tab.</summary>
    public required RolePanel m_AskPanel { get; init; }

    public required CloseCasePanel m_CloseCasePanel { get; init; }

    public static void CloseWindow_Analyze() => CloseWindow();

    public override void Open()
    {
        base.Open();
        m_CloseCasePanel.Open(0);
    }

    /// <summary>Points at the close button, and runs the action when the player taps it.</summary>
    public void GuideCloseWindow(Action call) =>
        Guide.Instance.InitClick(GameFactory.UIPointConvert(Node.Require("Btn_Close")), 60, "分析窗口关闭", call);

    public void Btn_Close()
    {
        SoundManager.PlayClick();
        CloseWindow_Analyze();
    }
}
