using NWaves.Filters.BiQuad;

namespace Nightjar.Tool.Sounds.Synthesis;

/// <summary>Anything blown or bowed. It brightens as it swells, leans up into its pitch, and finds its vibrato late.</summary>
/// <param name="Spectrum">The level of a harmonic, from its number and its frequency.</param>
/// <param name="Attack">In seconds.</param>
/// <param name="Release">In seconds.</param>
/// <param name="Vibrato">At its widest.</param>
internal sealed record SustainedInstrument(Func<int, double, double> Spectrum, double Attack, double Release, Wobble Vibrato) : IInstrument
{
    private const int TableSize = 1024, ControlFrames = 32;
    private const double Highest = 9000;

    /// <summary>How far flat a note starts, as a share of its frequency.</summary>
    public double Scoop { get; init; }

    public double Breath { get; init; }

    /// <summary>More than one makes a section, each player slightly out with the rest.</summary>
    public int Players { get; init; } = 1;

    public float[] Play(Note note, Random random)
    {
        var samples = new float[Signal.Frames(note.Length + Release * 0.6)];
        float[] dull = Table(note.Hertz, rollOff: 1.3), bright = Table(note.Hertz, rollOff: 0);
        for (var player = 0; player < Players; player++)
            AddPlayer(samples, note, note.Hertz * (1 + 0.0035 * (player - (Players - 1) / 2.0)), dull, bright, random);

        var air = new BandPassFilter(2200 / Signal.Rate, 0.9);
        for (var i = 0; Breath > 0 && i < samples.Length; i++)
            samples[i] += air.Process(random.NextSigned()) * (float)(Breath * (1 + 2 * Math.Exp(-i / (0.05 * Signal.Rate))));
        return samples.Fade(Attack, Release);
    }

    private void AddPlayer(float[] samples, Note note, double hertz, float[] dull, float[] bright, Random random)
    {
        var vibrato = Vibrato with { Rate = Vibrato.Rate * (1 + 0.12 * random.NextSigned()) };
        double phase = random.Next(TableSize), step = 0, level = 0, colour = 0, drift = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlFrames == 0)
            {
                var time = i / Signal.Rate;
                drift = drift * 0.995 + 0.00014 * random.NextSigned();
                var bend = vibrato.At(time) * Math.Clamp(time * 2.2 - 0.4, 0, 1) + drift;
                step = hertz * (1 + bend - Scoop * Math.Exp(-time / 0.035)) * TableSize / Signal.Rate;
                level = (1 + 12 * bend) * (1 - 0.4 * Math.Pow(time / (note.Length + 0.4), 2));
                colour = note.Velocity * level * (1 - Math.Exp(-time / (Attack * 1.5)));
            }

            phase += phase + step < TableSize ? step : step - TableSize;
            samples[i] += (float)(level * double.Lerp(Sample(dull, phase), Sample(bright, phase), colour));
        }
    }

    private static float Sample(float[] table, double phase) => float.Lerp(table[(int)phase], table[(int)phase + 1], (float)(phase - (int)phase));

    // One cycle, with the same power at every pitch. The harmonics' phases are spread to keep it from being a spike.
    private float[] Table(double hertz, double rollOff)
    {
        var table = new float[TableSize + 1];
        double power = 0;
        for (var n = 1; n * hertz < Highest; n++)
        {
            var level = Spectrum(n, n * hertz);
            power += level * level;
            level /= Math.Pow(n, rollOff);
            for (var i = 0; i < table.Length; i++)
                table[i] += (float)(level * Math.Sin(Math.Tau * n * i / TableSize + 0.4 * n * n));
        }

        return table.Amplify(1 / Math.Sqrt(power));
    }
}
