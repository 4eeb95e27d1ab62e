using System.Runtime.InteropServices;

namespace Nightjar.Tool.Sounds.Synthesis;

/// <summary>One mode of a string or a bar: a sine that falls to a third of its level every <paramref name="Decay"/> seconds.</summary>
internal readonly record struct Partial(double Hertz, double Level, double Decay)
{
    private const double Inaudible = 1e-4, Highest = 16_000;

    public void AddTo(Span<float> samples)
    {
        if (Hertz > Highest || Math.Abs(Level) < Inaudible)
            return;

        // A shrinking point turned round a circle, four samples at a time, costs far less than a sine for each.
        var turn = Complex.Exp(new Complex(-1 / Decay, Math.Tau * Hertz) / Signal.Rate);
        Complex a = Level, b = a * turn, c = b * turn, d = c * turn, stride = Complex.Pow(turn, 4);
        var real = new Vector4((float)a.Real, (float)b.Real, (float)c.Real, (float)d.Real);
        var imaginary = new Vector4(0, (float)b.Imaginary, (float)c.Imaginary, (float)d.Imaginary);
        var (cos, sin) = ((float)stride.Real, (float)stride.Imaginary);

        var audible = Math.Min(samples.Length, Signal.Frames(Decay * Math.Log(Math.Abs(Level) / Inaudible)));
        foreach (ref var four in MemoryMarshal.Cast<float, Vector4>(samples[..audible]))
        {
            four += imaginary;
            (real, imaginary) = (real * cos - imaginary * sin, real * sin + imaginary * cos);
        }
    }
}
