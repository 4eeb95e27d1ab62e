/*
 * Adds extension methods that reach through a component to its node or colour. The position
 * helpers work only where the node is an Element: they share one check, which logs an error and
 * yields null, so a wrong node leads to a log line rather than an exception. The lookups by node
 * or child path return null without logging.
 */
using System.Diagnostics.CodeAnalysis;

namespace Nightjar.Game.Core.Util;

/// <summary>Shorthands for showing, colouring and placing interface elements.</summary>
public static class ExtendClass
{
    private const string NoRectangle = "Not have RectTransform";

    public static void SetActive(this Behaviour widget, bool active) => widget.Node.Active = active;

    public static void SetColor(this Label label, int r, int g, int b, int a) => label.Color = Tools.GetColor(r, g, b, a);

    /// <summary>Takes 0 to 255.</summary>
    public static void SetAlpha(this Picture picture, int value) => picture.Alpha = value / 255f;

    public static bool IsNull([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    /// <summary>
    /// The null-conditional assignment skips the write when the node is no Element.
    /// </summary>
    public static void SetUIPositionAn(this Behaviour widget, Vector2 position) => RectangleOrError(widget)?.Position = position;

    /// <summary>
    /// Zero also stands for "no rectangle", so only the log tells the two apart.
    /// </summary>
    public static Vector2 GetUIPositionAn(this Behaviour widget) => RectangleOrError(widget)?.Position ?? Vector2.Zero;

    public static void SwapUIPositionAn(this Behaviour first, Behaviour second)
    {
        // Both nodes must be Elements, otherwise neither moves.
        if (first.Node is Element a && second.Node is Element b)
            (a.Position, b.Position) = (b.Position, a.Position);
        else
            Log.Error("Swap Error!  " + NoRectangle);
    }

    public static Element? GetRectTransform(this Node node) => node as Element;

    public static T? GetComponent<T>(this Node node, string childPath) where T : class => node.Find(childPath)?.Get<T>();

    private static Element? RectangleOrError(Behaviour widget)
    {
        if (widget.Node is not Element)
            Log.Error(NoRectangle);
        return widget.Node.GetRectTransform();
    }
}
