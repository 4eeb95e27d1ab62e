using Nightjar.Engine.Platform;

namespace Nightjar.Desktop.Services;

/// <summary>A file of dated lines. When it is full it becomes the ".old" one, so the two never grow past twice the limit.</summary>
public sealed class BoundedLog(string path, int limit = 256 * 1024)
{
    public void Write(string line)
    {
        var entry = System.Text.Encoding.UTF8.GetBytes($"{DateTime.UtcNow:u} {line[..Math.Min(line.Length, limit / 4)]}\n");
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            if (new FileInfo(path) is { Exists: true } file && file.Length + entry.Length > limit)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllBytes(path, entry);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            // These lines are never worth troubling the player for.
        }
    }
}
