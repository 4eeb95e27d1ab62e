namespace Nightjar.Tool.Sounds.Synthesis;

/// <summary>A sine bent by another at the same pitch: it barks when struck and mellows as it dies, with the ping of a tine on top.</summary>
internal sealed class ElectricPiano : IInstrument
{
    private const double Release = 0.12;

    public float[] Play(Note note, Random random)
    {
        var samples = new float[Signal.Frames(note.Length + Release)];
        var step = Math.Tau * note.Hertz / Signal.Rate;
        var register = Math.Sqrt(262 / note.Hertz);
        double level = 1, bark = 1.9 * note.Velocity * register;
        double levelFall = Math.Exp(-1 / (1.5 * register * Signal.Rate)), barkFall = Math.Exp(-1 / (0.4 * Signal.Rate));
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)(level * Math.Sin(step * i + (0.45 + bark) * Math.Sin(step * i)));
            level *= levelFall;
            bark *= barkFall;
        }

        new Partial(note.Hertz * 7.02, 0.1 * note.Velocity, 0.06).AddTo(samples);
        return new Wobble(4.2, 0.16).Shake(samples, note.Start).Fade(0.002, Release);
    }
}
