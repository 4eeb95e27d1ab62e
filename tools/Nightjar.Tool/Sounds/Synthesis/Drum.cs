namespace Nightjar.Tool.Sounds.Synthesis;

/// <summary>A drum is a small sound effect, made afresh for each hit.</summary>
internal sealed class Drum(Func<Note, Layer[]> layers) : IInstrument
{
    public float[] Play(Note note, Random random) => Signal.Sum(layers(note).Select(layer => (0.0, layer.Render(random))));
}
