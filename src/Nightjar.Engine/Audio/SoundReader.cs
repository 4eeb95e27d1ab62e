using Concentus.Structs;

namespace Nightjar.Engine.Audio;

/// <summary>A position in a sound, which decodes one packet at a time.</summary>
internal sealed class SoundReader(Sound sound)
{
    /// <summary>Opus codes each packet's levels from the one before, and needs 240 ms to find them after a jump.</summary>
    public const int SettlingFrames = 11_520;

    private const int LongestPacket = 5760, SeamFrames = 240;

    private readonly OpusDecoder decoder = ManagedOpus.CreateDecoder();
    private readonly float[] decoded = new float[LongestPacket * Mixer.Channels];
    private readonly Vector2[] leadOut = new Vector2[SeamFrames];
    private int position, leadOutFrames;
    private int decodedStart = int.MinValue, decodedEnd = int.MinValue;

    public bool AtEnd => position >= sound.Length;

    /// <summary>The next frame, left and right.</summary>
    public Vector2 Next(bool loop)
    {
        if (position < decodedStart || position >= decodedEnd)
            Decode();
        var frame = Decoded(position);
        if (position < leadOutFrames)
            frame = Vector2.Lerp(leadOut[position], frame, (float)position / leadOutFrames);
        if (++position == sound.Length && loop)
            Wrap();
        return frame;
    }

    public void Skip(long frames, bool loop)
    {
        position = (int)(loop ? (position + frames) % sound.Length : Math.Min(position + frames, sound.Length));
        leadOutFrames = 0;
    }

    private Vector2 Decoded(int frame) => new(decoded.AsSpan((frame - decodedStart) * Mixer.Channels));

    // The two sides of a seam carry different coding noise. Fading from what lies past the end hides the step.
    private void Wrap()
    {
        leadOutFrames = Math.Min(SeamFrames, decodedEnd - position);
        for (var i = 0; i < leadOutFrames; i++)
            leadOut[i] = Decoded(position + i);
        position = 0;
    }

    private void Decode()
    {
        if (position != decodedEnd)
        {
            decoder.ResetState();
            decodedEnd = position - SettlingFrames;
        }

        do
        {
            (var packet, decodedStart) = sound.PacketAt(decodedEnd);
            decodedEnd = decodedStart + decoder.Decode(packet, decoded, LongestPacket);
        }
        while (decodedEnd <= position);
    }
}
