using System.Xml.Linq;
using Nightjar.Engine.Scene;
using Nightjar.Engine.Templates;
using Nightjar.Game.Casework;

namespace Nightjar.Tool.Check.Cases;

/// <summary>How many of a chapter's things the notebook has room to show, as its templates build it.</summary>
internal sealed record Cells(Cells.Room? Hypotheses, Cells.Room? Heads, Cells.Room? Choices)
{
    /// <summary>A case holds eight hypotheses at most, however many cells a tab is given: eight verified ones are enough to close it.</summary>
    public const int MostHypotheses = 8;

    public static Cells In(IEnumerable<TemplateReport> templates)
    {
        var made = templates.SelectMany(report => report.Behaviours).ToList();
        return new(
            Fewest<CloseCasePanel>(made, tab => Math.Min(tab.m_CCItem.Length, MostHypotheses), "cells on the close-case tab"),
            Fewest<RolePanel>(made, people => people.m_RoleHeadImages.Length, "heads in the notebook"),
            Fewest<ReasonSelPop>(made, chooser => chooser.m_PopSelItems.Length, "cards in the reason chooser"));
    }

    private static Room? Fewest<T>(List<(Behaviour Behaviour, XElement Tag, XElement Owner)> made, Func<T, int> count, string what)
        where T : Behaviour =>
        made.Where(each => each.Behaviour is T).Select(each => new Room(count((T)each.Behaviour), what, Place.Of(each.Tag))).MinBy(room => room.Count);

    /// <summary>Room for <paramref name="Count"/>, made at <paramref name="Place"/>.</summary>
    public sealed record Room(int Count, string What, Place Place)
    {
        public override string ToString() => $"{Count} {What} ({Place})";
    }
}
