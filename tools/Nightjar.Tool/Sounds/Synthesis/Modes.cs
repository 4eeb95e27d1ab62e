namespace Nightjar.Tool.Sounds.Synthesis;

/// <summary>How each struck instrument rings. A harder note is a brighter one, and high modes die first.</summary>
internal static class Modes
{
    /// <summary>An upright bass: a strong second harmonic that small speakers can carry, and the thump of the body.</summary>
    public static IEnumerable<Partial> Bass(Note note) =>
    [
        .. Plucked(note, position: 0.17, brightness: 900, decay: 0.75),
        new(note.Hertz * 2.004, 0.22, 0.5),
        new(98, 0.22, 0.035),
        new(187, 0.14, 0.025),
        new(1150, 0.03, 0.006),
    ];

    public static IEnumerable<Partial> Guitar(Note note) =>
        [.. Plucked(note, position: 0.14, brightness: 3200, decay: 1.1), new(104, 0.05, 0.04), new(212, 0.05, 0.03)];

    public static IEnumerable<Partial> Pizzicato(Note note) =>
        [.. Plucked(note, position: 0.23, brightness: 2600, decay: 0.16), new(285, 0.12, 0.03), new(470, 0.08, 0.02)];

    /// <summary>Stiff strings a shade apart: one gives the quick first fall, the other the long song.</summary>
    public static IEnumerable<Partial> Piano(Note note)
    {
        var stiffness = 0.0003 * Math.Pow(note.Hertz / 262, 0.9);
        var sustain = 2.6 * Math.Pow(262 / note.Hertz, 0.55);
        for (var n = 1; n <= 24; n++)
        {
            var hertz = note.Hertz * n * Math.Sqrt(1 + stiffness * n * n);
            var level = Math.Sin(n * Math.PI * 0.118) / Math.Pow(n, 1.15) / (1 + Math.Pow(hertz / (2600 * note.Velocity), 2.5));
            var decay = sustain / (1 + 0.16 * (n - 1) + Math.Pow(hertz / 3500, 2));
            yield return new(hertz, level, decay * 0.2);
            yield return new(hertz * (1.0004 + 0.0002 * (n % 3)), level * 0.55, decay);
        }

        yield return new(118, 0.03, 0.025);
        yield return new(740, 0.02, 0.012);
    }

    /// <summary>Bars tuned to sound two octaves, and three and a third, above their note.</summary>
    public static IEnumerable<Partial> Vibes(Note note) =>
    [
        new(note.Hertz, 1, 1.7 * Math.Sqrt(440 / note.Hertz)),
        new(note.Hertz * 2, 0.025, 0.7),
        new(note.Hertz * 4, 0.42 * note.Velocity, 0.33),
        new(note.Hertz * 10.03, 0.1 * note.Velocity, 0.05),
    ];

    /// <summary>The teeth of a comb come in pairs, and ring far from the harmonic series.</summary>
    public static IEnumerable<Partial> MusicBox(Note note) =>
    [
        new(note.Hertz, 1, 0.55),
        new(note.Hertz * 1.002, 0.35, 0.8),
        new(note.Hertz * 2, 0.07, 0.3),
        new(note.Hertz * 6.27, 0.2 * note.Velocity, 0.07),
        new(3300, 0.08, 0.004),
    ];

    private static IEnumerable<Partial> Plucked(Note note, double position, double brightness, double decay) =>
        Enumerable.Range(1, 18).Select(n => new Partial(
            note.Hertz * n * (1 + 0.00004 * n * n),
            1.6 * Math.Sin(n * Math.PI * position) / Math.Pow(n, 1.35) / (1 + Math.Pow(note.Hertz * n / (brightness * note.Velocity), 2)),
            decay / (1 + 0.35 * (n - 1))));
}
