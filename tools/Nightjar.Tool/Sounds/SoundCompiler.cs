using Nightjar.Engine.Audio;
using Nightjar.Tool.Sounds.Mixing;
using Nightjar.Tool.Sounds.Notation;

namespace Nightjar.Tool.Sounds;

/// <summary>Turns a score into Ogg Opus. The language is described in content/common/sounds/README.md.</summary>
public static class SoundCompiler
{
    // Fixed, so that a score is played the same way at every build.
    private const int Seed = 8061;

    /// <summary>Safe to call from several threads at once.</summary>
    /// <exception cref="ScoreException">The score has a mistake in it.</exception>
    public static byte[] Compile(string scoreText)
    {
        var score = ScoreParser.Parse(scoreText);
        var random = new Random(Seed);
        var arranger = new Arranger(score);
        var desk = new MixingDesk();

        foreach (var (name, part) in score.Parts)
            desk.Add(part.Perform(arranger.NotesOf(name), random), part.Pan);
        foreach (var layer in score.Layers)
            desk.Add(layer.Render(random), layer.Pan);
        if (desk.IsSilent)
            throw new ScoreException(1, "Nothing sounds. Add a layer, or a section with notes in it.");

        if (score.Room is { } room)
            desk.AddRoom(room, random);
        return SoundEncoder.Encode(desk.Master(score.Level, score.Loop ? arranger.Seconds : null), score.Loop);
    }
}
