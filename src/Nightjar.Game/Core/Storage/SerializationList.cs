namespace Nightjar.Game.Core.Storage;

/// <summary>A list as it is saved: an object with one array.</summary>
public sealed record SerializationList<T>(List<T> target)
{
    public List<T> ToList() => target;
}
