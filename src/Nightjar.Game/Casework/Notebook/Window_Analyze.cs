namespace Nightjar.Game.Casework.Notebook;

/// <summary>The case notebook.</summary>
public sealed class Window_Analyze : Window<Window_Analyze>
{
    /// <summary>Points at the close button, and runs the action once the player has shut the notebook with it.</summary>
    public static void GuideCloseWindow(Action call)
    {
        if (GetWindow()?.Node.Find("Btn_Close") is { } close)
            Guide.Instance.InitClick(close, 60, "分析窗口关闭", call);
    }
}
