namespace Nightjar.Engine.Rendering;

/// <summary>Decodes what a frame needs, and keeps memory level by releasing the pictures that have gone longest undrawn.</summary>
internal sealed class DecodedSprites
{
    // About ten full-screen pictures.
    private const long Budget = 120_000_000;

    private readonly Dictionary<Sprite, long> lastDrawn = [];
    private long frame;

    public void Prepare(DrawList list)
    {
        frame++;
        HashSet<Sprite>? waiting = null;
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Sprite is not { } sprite)
                continue;
            lastDrawn[sprite] = frame;
            if (sprite.NeedsDecoding)
                (waiting ??= []).Add(sprite);
        }

        if (waiting is null)
            return;

        // A screen's first frame may need a dozen large pictures; side by side they take as long as the largest.
        Parallel.ForEach(waiting, static sprite => sprite.Decode());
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
