using Nightjar.Tool.Build;

namespace Nightjar.Tool.Check;

/// <summary>Finds the line of the game's code that asks for something the content lacks.</summary>
internal static class GameCode
{
    public static Place PlaceOf(string typeName, string member)
    {
        var folder = Path.Combine(ContentFolders.Repository, "src", "Nightjar.Game");
        var file = Directory.EnumerateFiles(folder, typeName + ".cs", SearchOption.AllDirectories).Single();
        return new Place(file, Array.FindIndex(File.ReadAllLines(file), line => line.Contains($" {member} ")) + 1);
    }
}
