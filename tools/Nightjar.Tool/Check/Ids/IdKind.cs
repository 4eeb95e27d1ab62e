using Nightjar.Engine.Text;
using Nightjar.Game.Story;

namespace Nightjar.Tool.Check.Ids;

/// <summary>A kind of thing that is asked for by id.</summary>
/// <param name="Word">What messages and owed lists call it.</param>
/// <param name="Mark">The attribute on the fields and parameters that hold such an id.</param>
/// <param name="Remedy">How to make one.</param>
public sealed record IdKind(string Word, Type? Mark, string Remedy)
{
    public static IdKind Paragraph { get; } = new("paragraph", typeof(ParagraphIdAttribute), "write it in a script");

    public static IdKind Text { get; } = new("text", typeof(TextKeyAttribute), "write it in a texts folder");

    public static IdKind Picture { get; } = new("picture", typeof(CommonPictureAttribute), "draw it outside the chapters' folders, for commtex");

    public static IdKind Panel { get; } = new("panel", typeof(PanelNameAttribute), "give a chapter's template a panel of that name");

    public static IdKind Guide { get; } = new("guide", typeof(GuideNameAttribute), "list it in a GuideStep on the element that it points at");

    public static IdKind Clue { get; } = new("clue", typeof(ClueIdAttribute), "give it a row in Clues");

    public static IdKind Guess { get; } = new("guess", null, "give it a row in GuessData");

    public static IdKind Role { get; } = new("role", null, "give it a row in RoleData");

    public static IdKind Reason { get; } = new("reason", typeof(ReasonIdAttribute), "give it a row in Reasons");

    public static IReadOnlyList<IdKind> All { get; } = [Paragraph, Text, Picture, Panel, Guide, Clue, Guess, Role, Reason];
}
