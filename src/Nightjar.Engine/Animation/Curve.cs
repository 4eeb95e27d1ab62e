namespace Nightjar.Engine.Animation;

/// <summary>A value that varies with one number, level before its first key and after its last.</summary>
public sealed class Curve
{
    private readonly Key[] keys;

    private Curve(Key[] keys) => this.keys = keys;

    /// <summary>Reads keys such as <c>0:0, 0.5:1 OutBack, 1:0</c>; an ease shapes the stretch that leads up to its key.</summary>
    public static Curve Parse(string text)
    {
        var keys = Array.ConvertAll(text.Split(',', StringSplitOptions.TrimEntries), ParseKey);
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.Second.At < pair.First.At))
            throw new FormatException("The keys of a curve go in rising order.");
        return new Curve(keys);
    }

    public float Evaluate(float at)
    {
        if (at < keys[0].At)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (at < to.At)
                return float.Lerp(from.Value, to.Value, to.Ease.Apply((at - from.At) / (to.At - from.At)));
        }

        return keys[^1].Value;
    }

    private static Key ParseKey(string text) => text.Split([':', ' '], StringSplitOptions.RemoveEmptyEntries) switch
    {
        [var at, var value] => new Key(float.Parse(at), float.Parse(value), Ease.Linear),
        [var at, var value, var name] when Enum.TryParse<Ease>(name, out var ease) => new Key(float.Parse(at), float.Parse(value), ease),
        _ => throw new FormatException($"A key is written 'at:value', and may end in one of {string.Join(", ", Enum.GetNames<Ease>())}."),
    };

    private readonly record struct Key(float At, float Value, Ease Ease);
}
