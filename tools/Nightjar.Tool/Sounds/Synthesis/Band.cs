/*
 * Maps each name to a shared Part that pairs an instrument with its mix settings. The table is
 * built once and then frozen, and the same instruments serve each lookup, which works because they
 * hold no state between notes. Struck and sustained instruments take their timbre from Modes and
 * Spectra, while drums come ready-made from DrumKit.
 */
using System.Collections.Frozen;

namespace Nightjar.Tool.Sounds.Synthesis;

/// <summary>Everyone a score can call on, with their usual place in the mix.</summary>
internal static class Band
{
    /// <summary>
    /// Part.Perform divides a take by its measured loudness before applying Gain, so these figures
    /// set balance whatever an instrument's raw level: bass at -1 aims for -13 dB, swish at -25 for
    /// -37. A Wobble is tremolo on vibes, dipping to 1 - 0.42 = 0.58 of full level, but a share of
    /// frequency on horn.
    /// </summary>
    public static FrozenDictionary<string, Part> Parts { get; } = new Dictionary<string, Part>
    {
        ["bass"] = new(new StruckInstrument(Modes.Bass, 0.005, 0.06), Gain: -1, Pan: 0, Floor: 31),
        ["guitar"] = new(new StruckInstrument(Modes.Guitar, 0.002, 0.08), Gain: -6, Pan: -0.4),
        ["pizz"] = new(new StruckInstrument(Modes.Pizzicato, 0.004, 0.3), Gain: -5, Pan: 0.35, Floor: 50),
        ["piano"] = new(new StruckInstrument(Modes.Piano, 0.002, 0.22), Gain: -5, Pan: -0.25),
        ["vibes"] = new(new StruckInstrument(Modes.Vibes, 0.002, 0.35, new Wobble(5, 0.42)), Gain: 0, Pan: 0.3, Floor: 60),
        ["box"] = new(new StruckInstrument(Modes.MusicBox, 0.001, 0.9), Gain: -3, Pan: 0.25, Floor: 72),
        ["keys"] = new(new ElectricPiano(), Gain: -6, Pan: -0.35),
        ["horn"] = new(new SustainedInstrument(Spectra.Horn, 0.03, 0.08, new Wobble(5.4, 0.006)) { Scoop = 0.025, Breath = 0.03 }, Gain: -2, Pan: 0.15),
        ["clarinet"] = new(new SustainedInstrument(Spectra.Clarinet, 0.035, 0.08, new Wobble(5, 0.004)) { Scoop = 0.01, Breath = 0.035 }, Gain: 0, Pan: 0.15),
        ["sax"] = new(new SustainedInstrument(Spectra.Sax, 0.045, 0.1, new Wobble(4.8, 0.008)) { Scoop = 0.03, Breath = 0.08 }, Gain: 0, Pan: 0.15),
        ["strings"] = new(new SustainedInstrument(Spectra.Strings, 0.4, 0.7, new Wobble(5.3, 0.004)) { Players = 3 }, Gain: -9, Pan: -0.15),
        ["kick"] = new(DrumKit.Kick, Gain: -8, Pan: 0),
        ["tom"] = new(DrumKit.Tom, Gain: -6, Pan: -0.2),
        ["brush"] = new(DrumKit.Brush, Gain: -18, Pan: -0.15),
        ["swish"] = new(DrumKit.Swish, Gain: -25, Pan: -0.2),
        ["rim"] = new(DrumKit.Rim, Gain: -15, Pan: 0.2),
        ["hat"] = new(DrumKit.Hat, Gain: -23, Pan: -0.45),
        ["ride"] = new(DrumKit.Ride, Gain: -22, Pan: 0.45),
    }.ToFrozenDictionary();
}
