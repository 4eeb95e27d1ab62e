namespace Nightjar.Engine.Hosting;

public static class ScreenSize
{
    private const int Largest = 16384;

    /// <summary>Reads a size in pixels as it is typed on a command line: <c>1920x1080</c>.</summary>
    public static bool TryParse(string text, out Vector2 size)
    {
        size = text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height) ? new(width, height) : default;
        return size is { X: > 0 and <= Largest, Y: > 0 and <= Largest };
    }
}
