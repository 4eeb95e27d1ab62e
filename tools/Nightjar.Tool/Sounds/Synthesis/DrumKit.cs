namespace Nightjar.Tool.Sounds.Synthesis;

internal static class DrumKit
{
    public static Drum Kick { get; } = new(_ =>
        [new(Wave.Sine, new Sweep(95, 54, 50, 48, 48)) { Decay = 0.06 }, new(Wave.Noise) { Decay = 0.008, Low = 900, Gain = -16 }]);

    public static Drum Tom { get; } = new(_ =>
    [
        new(Wave.Sine, new Sweep(128, 104, 100, 98), new Sweep(205, 166, 160, 157)) { Decay = 0.12 },
        new(Wave.Noise) { Decay = 0.02, Band = 800, Gain = -10 },
    ]);

    /// <summary>A brush tapped on the snare.</summary>
    public static Drum Brush { get; } = new(_ =>
        [new(Wave.Noise) { Attack = 0.004, Decay = 0.055, Band = 3200, Low = 8000, Q = 0.6 }, new(Wave.Sine, 188, 334) { Decay = 0.03, Gain = -13 }]);

    /// <summary>A brush stirred round the snare for the length of the note.</summary>
    public static Drum Swish { get; } = new(note =>
        [new(Wave.Noise) { Length = note.Length * 1.15, Attack = note.Length * 0.6, Release = note.Length * 0.7, Band = new(2400, 4200, 2800), Low = 7500 }]);

    public static Drum Rim { get; } = new(_ =>
        [new(Wave.Sine, 470, 1180, 1730, 2650) { Decay = 0.016 }, new(Wave.Noise) { Decay = 0.004, Band = 2800, Gain = -6 }]);

    public static Drum Hat { get; } = new(_ => [new(Wave.Noise) { Attack = 0.002, Decay = 0.02, High = 5500, Low = 11_000 }]);

    /// <summary>A stick on the cymbal: the tick, the wash, and a few modes that give it a pitch.</summary>
    public static Drum Ride { get; } = new(_ =>
    [
        new(Wave.Noise) { Decay = 0.025, Band = 7500, Q = 1.2 },
        new(Wave.Noise) { Decay = 0.38, High = 4200, Low = 9500, Gain = -10 },
        new(Wave.Sine, 3130, 3671, 4283, 4919, 5347, 6091, 6833, 7717) { Decay = 0.22, Gain = -12 },
    ]);
}
