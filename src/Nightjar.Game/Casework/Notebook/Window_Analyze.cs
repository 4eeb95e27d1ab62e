namespace Nightjar.Game.Casework;

/// <summary>The case notebook. Only what the reasoning board calls on, until the notebook itself is written.</summary>
public sealed class Window_Analyze : Window<Window_Analyze>
{
    public static void CloseWindow_Analyze() => CloseWindow();

    /// <summary>Points the lesson at the notebook's close button; <paramref name="call"/> runs when the player taps it.</summary>
    public static void GuideCloseWindow(Action call)
    {
        if (GetWindow()?.Node.Find("Btn_Close") is { } close)
            Guide.Instance.InitClick(close, 60, "分析窗口关闭", call);
    }

    public void OpenType(int index) => OpenTypeShowGuide(index, 0);

    public void OpenTypeShowGuide(int index, int GuideType) { }
}
