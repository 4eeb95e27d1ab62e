namespace Nightjar.Game.Casework;

/// <summary>The case notebook: the characters met, the clues, and the case with its close.</summary>
public sealed class Window_Analyze : Window<Window_Analyze>
{
    /// <summary>The characters tab, with its <see cref="RolePanel"/>.</summary>
    public required Element m_AskPanel { get; init; }

    /// <summary>The case tab, with its <see cref="CloseCasePanel"/>.</summary>
    public required Element m_CloseCasePanel { get; init; }

    public static void CloseWindow_Analyze() => CloseWindow();

    public override void Open()
    {
        base.Open();
        m_CloseCasePanel.Require<CloseCasePanel>().Open(0);
    }

    /// <summary>Points at the close button, and runs the action when the player taps it.</summary>
    public static void GuideCloseWindow(Action call)
    {
        if (GetWindow()?.Node.Find("Btn_Close") is { } close)
            Guide.Instance.InitClick(close, 60, "分析窗口关闭", call);
    }

    public void Btn_Close()
    {
        SoundManager.PlayClick();
        CloseWindow_Analyze();
    }
}
