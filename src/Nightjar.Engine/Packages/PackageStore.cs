using Nightjar.Engine.Platform;

namespace Nightjar.Engine.Packages;

/// <summary>The open packages of a run, shared by the game's loader and by templates that name a picture. Safe on any thread.</summary>
public sealed class PackageStore(IFileStore content, string folder) : IDisposable
{
    private readonly Dictionary<string, Package> open = [];
    private readonly Lock gate = new();

    /// <summary>The package of that name, opened and checked through if need be; null when it is missing or damaged.</summary>
    public Package? Open(string name)
    {
        lock (gate)
        {
            if (open.TryGetValue(name, out var package))
                return package;

            Stream? zip = null;
            Package? opened = null;
            try
            {
                zip = content.OpenRead(folder + name);
                opened = new Package(zip);
                opened.Verify();
                return open[name] = opened;
            }
            catch (Exception exception) when (exception is InvalidDataException || exception.IsFileFailure())
            {
                opened?.Dispose();
                zip?.Dispose();
                return null;
            }
        }
    }

    public void Close(string name)
    {
        lock (gate)
        {
            if (open.Remove(name, out var package))
                package.Dispose();
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            foreach (var package in open.Values)
                package.Dispose();
            open.Clear();
        }
    }
}
