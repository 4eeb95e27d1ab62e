namespace Nightjar.Game.Core.Ui;

/// <summary>A window whose class bears the name of its <see cref="WindowName"/>, and so can be opened through the class.</summary>
public abstract class Window<T> : WindowBase where T : Window<T>
{
    private static readonly WindowName Name = Enum.Parse<WindowName>(typeof(T).Name);

    public static T OpenWindow() => WindowManager.Instance.OpenWindow<T>(Name);

    /// <summary>The window if it has been built, shown or not.</summary>
    public static T? GetWindow() => WindowManager.Instance.GetWindow<T>(Name);

    public static void CloseWindow() => WindowManager.Instance.CloseWindow(Name);

    /// <summary>The next opening builds the window afresh.</summary>
    public void DestroyWindow() => WindowManager.Instance.DestroyWindow(Name);
}
