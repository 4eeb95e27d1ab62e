/*
 * Converts attribute text by the type wanted: Read tries the table of simple types first, then
 * enums, lists, pictures, and references to elements or their behaviours. Lists call Read again
 * for each item, so an item may be of any type that Read accepts. References resolve outwards from
 * the owner's tag and are then looked up in the element map, which must already hold the tag they
 * lead to. Text that does not suit its type ends in a TemplateException whose message quotes it,
 * and reading pictures also fills the report's package set.
 */
using System.Collections;
using System.Xml.Linq;
using Nightjar.Engine.Animation;
using Nightjar.Engine.Geometry;
using Nightjar.Engine.Packages;
using Nightjar.Engine.Rendering;
using Nightjar.Engine.Scene;
using Nightjar.Engine.Ui;

namespace Nightjar.Engine.Templates;

/// <summary>Turns the text of an attribute into a value of its field's type.</summary>
internal sealed class ValueReader(PackageStore packages, IReadOnlyDictionary<XElement, Element> elements, TemplateReport report)
{
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    /// <summary>
    /// Form completes the message "should be ..." when Parse throws a FormatException or
    /// OverflowException. The "is var n" patterns match whatever Numbers returns, so they only name
    /// the array and their default branch is not reached.
    /// </summary>
    private static readonly Dictionary<Type, (string Form, Func<string, object> Parse)> Plain = new()
    {
        [typeof(string)] = ("text", text => text),
        [typeof(bool)] = ("true or false", text => bool.Parse(text)),
        [typeof(int)] = ("a whole number", text => int.Parse(text)),
        [typeof(float)] = ("a number", text => float.Parse(text)),
        [typeof(Color)] = ("#rrggbb or #rrggbbaa", text => Color.TryParse(text, out var color) ? color : throw new FormatException()),
        [typeof(Curve)] = ("keys in rising order, such as '0:0, 1:1 OutBack'", Curve.Parse),
        [typeof(Vector2)] = ("'x y'", text => Numbers(text, 2) is var n ? new Vector2(n[0], n[1]) : default),
        [typeof(Insets)] = ("'left top right bottom'", text => Numbers(text, 4) is var n ? new Insets(n[0], n[1], n[2], n[3]) : default),
    };

    /// <param name="type">The type of the field or argument.</param>
    /// <param name="text">What the template says.</param>
    /// <param name="owner">The element from which references are resolved.</param>
    public object Read(Type type, string text, XElement owner)
    {
        if (Plain.TryGetValue(type, out var plain))
            return ReadPlain(text, plain.Form, plain.Parse);
        if (type.IsEnum)
            return ReadEnum(type, text);
        if (type.IsAssignableTo(typeof(IList)))
            return ReadList(type, text, owner);
        if (type == typeof(Sprite))
            return ReadSprite(text);
        // A material is named by the element whose Graphic carries it, so the text is a reference,
        // not a material's own name.
        if (type == typeof(Material))
            return ((Graphic)Read(typeof(Graphic), text, owner)).Material;
        if (type.IsAssignableTo(typeof(Node)))
            return elements[owner.Resolve(text)];
        if (type.IsAssignableTo(typeof(Behaviour)))
        {
            return elements[owner.Resolve(text)].Behaviours.FirstOrDefault(type.IsInstanceOfType)
                ?? throw new TemplateException($"'{text}' carries no {type.Name}.");
        }

        throw new TemplateException($"A template cannot give a value of type {type.Name}.");
    }

    private static object ReadPlain(string text, string form, Func<string, object> parse)
    {
        try
        {
            return parse(text);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            // Other exceptions pass through unchanged.
            throw new TemplateException($"'{text}' should be {form}.");
        }
    }

    /// <summary>
    /// IsDefined compares text with the exact member names, so a different case, a number such as
    /// "1" or a combination such as "A, B" is refused before Parse, which would accept the last
    /// two.
    /// </summary>
    private static object ReadEnum(Type type, string text) => Enum.IsDefined(type, text)
        ? Enum.Parse(type, text)
        : throw new TemplateException($"'{text}' should be one of {string.Join(", ", Enum.GetNames(type))}.");

    /// <summary>Reads <paramref name="count"/> numbers; a single one stands for them all.</summary>
    private static float[] Numbers(string text, int count) => Array.ConvertAll(text.Split(' ', Tidy), float.Parse) switch
    {
        [var all] => [.. Enumerable.Repeat(all, count)],
        var numbers when numbers.Length == count => numbers,
        _ => throw new FormatException(),
    };

    private object ReadList(Type type, string text, XElement owner)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        // Commas split before items are read, so an item cannot contain one; empty entries vanish,
        // and "a, , b" gives two items.
        var texts = text.Split(',', Tidy);
        var items = Array.CreateInstance(itemType, texts.Length);
        for (var i = 0; i < texts.Length; i++)
            items.SetValue(Read(itemType, texts[i], owner), i);
        // The array is passed as the one constructor argument, so a list type needs a constructor
        // that takes a sequence of its items.
        return type.IsArray ? items : Activator.CreateInstance(type, [items])!;
    }

    private Sprite ReadSprite(string text)
    {
        // Only the first slash separates, so "ui/icons/star" means picture "icons/star" in package
        // "ui".
        if (text.Split('/', 2) is not [var package, var name])
            throw new TemplateException($"'{text}' should be 'package/picture'.");
        // Noted before opening, so a package is reported even when its picture is not found.
        report.Packages.Add(package);
        return packages.Open(package)?.Load<Sprite>(name) ?? throw new TemplateException($"There is no picture '{name}' in the package '{package}'.");
    }
}
