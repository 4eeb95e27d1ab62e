using SkiaSharp;

namespace Nightjar.Engine.Rendering;

/// <summary>Keeps the colour filters of recent tints, so that a steady frame makes none.</summary>
internal sealed class TintFilters : IDisposable
{
    private const int Capacity = 256;

    private readonly Dictionary<SKColor, SKColorFilter> filters = [];

    /// <summary>The filter that multiplies by the colour, ignoring its alpha; none for white.</summary>
    public SKColorFilter? For(Color tint)
    {
        var color = tint.ToSkia().WithAlpha(255);
        if (color == SKColors.White)
            return null;
        if (filters.TryGetValue(color, out var filter))
            return filter;
        if (filters.Count == Capacity)
            Dispose();
        return filters[color] = Create(color)!;
    }

    /// <summary>A filter of its own, for drawing on another thread; none for white.</summary>
    public static SKColorFilter? Create(SKColor tint) =>
        tint.WithAlpha(255) == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint.WithAlpha(255), SKBlendMode.Modulate);

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
