namespace Nightjar.Tool.Sounds.Synthesis;

/// <summary>The harmonics of each blown or bowed instrument. Its body's resonances stay put while the pitch moves.</summary>
internal static class Spectra
{
    /// <summary>A trumpet with a mute in: thin below, nasal in the middle.</summary>
    public static double Horn(int n, double hertz) =>
        (0.45 + 2.2 * Resonance(hertz, 1650, 450) + 0.8 * Resonance(hertz, 3000, 500)) / Math.Pow(n, 0.8) * Below(hertz, 3800);

    /// <summary>A stopped pipe, hollow for want of its low even harmonics.</summary>
    public static double Clarinet(int n, double hertz) =>
        (n % 2 == 1 ? 1 : Math.Min(0.6, 0.025 * n * n)) / Math.Pow(n, 0.85) * Below(hertz, 2300);

    public static double Sax(int n, double hertz) =>
        (0.6 + Resonance(hertz, 620, 240) + 0.8 * Resonance(hertz, 1550, 350)) / n * Below(hertz, 3000);

    public static double Strings(int n, double hertz) =>
        (0.8 + 0.6 * Resonance(hertz, 460, 160) + 0.5 * Resonance(hertz, 2400, 700)) / n * Below(hertz, 3000);

    private static double Resonance(double hertz, double centre, double width) => 1 / (1 + Math.Pow((hertz - centre) / width, 2));

    private static double Below(double hertz, double cutoff) => 1 / (1 + Math.Pow(hertz / cutoff, 3));
}
