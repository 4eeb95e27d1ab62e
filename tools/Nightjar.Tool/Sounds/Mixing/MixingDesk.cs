using Nightjar.Engine.Audio;
using Nightjar.Tool.Sounds.Synthesis;
using NWaves.Filters;
using NWaves.Utils;

namespace Nightjar.Tool.Sounds.Mixing;

/// <summary>Places mono tracks between the speakers and makes the finished clip of them.</summary>
internal sealed class MixingDesk
{
    // Leaves room for the codec's overshoot under the mixer's limiter.
    private const float Ceiling = 0.68f;

    // Peaks may be squashed to half their height. Beyond that, the whole clip is made quieter.
    private const double MostLimiting = 2;
    private const double Inaudible = 0.001, Rumble = 22, EndFade = 0.01;

    private readonly float[][] channels = [[], []];

    public bool IsSilent => channels.All(channel => channel.Peak() == 0);

    public void Add(float[] track, double pan)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        AddTo(0, track, left);
        AddTo(1, track, right);
    }

    public void AddRoom(Room room, Random random)
    {
        var centre = Signal.Sum(channels.Select(channel => (0.0, channel)));
        for (var side = 0; side < channels.Length; side++)
            AddTo(side, room.Reflect(centre, random), 0.5);
    }

    /// <summary>Interleaved stereo at the level asked for, or as near as its peaks allow.</summary>
    /// <param name="level">In dBFS.</param>
    /// <param name="loopSeconds">For a loop, its length: whatever rings past that is heard at its start.</param>
    public float[] Master(double level, double? loopSeconds)
    {
        var frames = loopSeconds is { } seconds ? Signal.Frames(seconds) : channels.Max(AudibleLength);
        var stereo = new float[frames * Mixer.Channels];
        foreach (var (side, channel) in channels.Index())
        {
            var filter = new DcRemovalFilter(1 - Math.Tau * Rumble / Signal.Rate);
            foreach (ref var sample in channel.AsSpan())
                sample = filter.Process(sample);

            var kept = loopSeconds is null ? channel[..frames].Fade(0, EndFade) : channel;
            for (var i = 0; i < kept.Length; i++)
                stereo[i % frames * Mixer.Channels + side] += kept[i];
        }

        var gain = Math.Min(Scale.FromDecibel(level) / Loudness.Of(stereo), MostLimiting * Ceiling / stereo.Peak());
        return Limiter.Apply(stereo.Amplify(gain), Ceiling);
    }

    private static int AudibleLength(float[] channel)
    {
        var floor = channel.Peak() * Inaudible;
        return Array.FindLastIndex(channel, sample => Math.Abs(sample) > floor) + 1;
    }

    private void AddTo(int side, float[] track, double gain)
    {
        Array.Resize(ref channels[side], Math.Max(channels[side].Length, track.Length));
        var channel = channels[side];
        for (var i = 0; i < track.Length; i++)
            channel[i] += track[i] * (float)gain;
    }
}
