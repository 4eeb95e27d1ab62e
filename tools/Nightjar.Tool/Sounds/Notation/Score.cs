using Nightjar.Tool.Sounds.Mixing;
using Nightjar.Tool.Sounds.Synthesis;

namespace Nightjar.Tool.Sounds.Notation;

/// <summary>A score as it was written.</summary>
internal sealed class Score
{
    public bool Loop { get; set; }

    public double Tempo { get; set; } = 120;

    public int BeatsPerBar { get; set; } = 4;

    /// <summary>The share of a beat that its first half takes.</summary>
    public double Swing { get; set; } = 0.5;

    /// <summary>The loudness of the finished clip, in dBFS.</summary>
    public double Level { get; set; } = -20;

    public Room? Room { get; set; }

    public OrderedDictionary<string, Part> Parts { get; } = [];

    /// <summary>The sections in the order they are played.</summary>
    public List<Section> Form { get; } = [];

    public List<Layer> Layers { get; } = [];
}
