using System.Xml;
using System.Xml.Serialization;

namespace Tobrine.SDK;

public static class Tools
{
    public static Color GetColor(float r, float g, float b, float a) => new(r, g, b, a);

    /// <summary>Takes 0 to 255.</summary>
    public static Color GetColor(int r, int g, int b, int a) => Color.FromBytes(r, g, b, a);

    /// <summary>"Now" for every timer of the game, in seconds since 1970.</summary>
    public static long Timestamp() => GameDataManager.Instance.ServerTime + (long)World.Current.Time.RealSinceStart;

    /// <summary>A countdown such as 01:05 or 1:00:05. Whole days are dropped.</summary>
    public static string FormatTime(long value)
    {
        var time = TimeSpan.FromSeconds(Math.Max(0, value) % TimeSpan.SecondsPerDay);
        return time.ToString(time.Hours > 0 ? @"h\:mm\:ss" : @"mm\:ss");
    }

    /// <summary>A copy that shares nothing with the record. It goes through XML, so it is not for every frame.</summary>
    public static T DeepCopy<T>(T record) where T : class
    {
        var serializer = new XmlSerializer(typeof(T));
        using var stream = new MemoryStream();
        serializer.Serialize(stream, record);
        stream.Position = 0;
        using var reader = XmlReader.Create(stream);
        return (T)serializer.Deserialize(reader)!;
    }
}
