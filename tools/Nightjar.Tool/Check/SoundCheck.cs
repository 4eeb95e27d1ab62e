/*
 * Compares the members of SoundName with the score files by exact name, in both directions. A
 * missing score is reported at the enum member in the code, and a surplus one at its own file.
 */
using Nightjar.Game.Core.Audio;
using Nightjar.Tool.Build;
using Nightjar.Tool.Check.Code;

namespace Nightjar.Tool.Check;

/// <summary>Every sound that the game can name has a score, and every score can be named.</summary>
internal static class SoundCheck
{
    public static void Run(ContentSources sources, GameCode code, Problems problems)
    {
        // The member none is left out, or it would be asked for a score too.
        var names = Enum.GetValues<SoundName>().Where(name => name != SoundName.none).Select(name => name.ToString()).ToList();
        foreach (var missing in names.Except(sources.Sounds.Select(file => file.Name)))
            problems.Add(code.PlaceOf(typeof(SoundName), missing), $"There is no score for the sound '{missing}'.");
        foreach (var file in sources.Sounds.Where(file => !names.Contains(file.Name)))
            problems.Add(new Place(file.Path), $"Nothing can play '{file.Name}' until it is a member of {nameof(SoundName)}.");
    }
}
