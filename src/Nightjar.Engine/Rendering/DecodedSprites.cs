namespace Nightjar.Engine.Rendering;

/// <summary>Decodes what a frame needs, and keeps memory level by releasing the pictures that have gone longest undrawn.</summary>
internal sealed class DecodedSprites
{
    /// <summary>Two or three large pictures: most of what is on screen is drawn from copies, which need their picture only once.</summary>
    public const long Budget = 32_000_000;

    private readonly Dictionary<Sprite, long> lastDrawn = [];
    private readonly HashSet<Sprite> waiting = [];
    private long frame;

    /// <summary>The pixels that decoded pictures hold now.</summary>
    public long Bytes => lastDrawn.Keys.Sum(static sprite => sprite.DecodedBytes);

    public void NextFrame() => frame++;

    /// <summary>Decodes the pictures that this frame draws from, all at once.</summary>
    public void Decode(List<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            lastDrawn[sprite] = frame;
            if (sprite.NeedsDecoding)
                waiting.Add(sprite);
        }

        if (waiting.Count == 0)
            return;

        // A screen's first frame may need a dozen large pictures; side by side they take as long as the largest.
        Parallel.ForEach(waiting, static sprite => sprite.Decode());
        waiting.Clear();
        KeepToBudget();
    }

    private void KeepToBudget()
    {
        var kept = 0L;
        foreach (var (sprite, drawnIn) in lastDrawn.OrderByDescending(entry => entry.Value).ToList())
        {
            kept += sprite.DecodedBytes;
            if (kept > Budget && drawnIn != frame)
                sprite.ReleasePixels();
            if (sprite.DecodedBytes == 0)
                lastDrawn.Remove(sprite);
        }
    }
}
