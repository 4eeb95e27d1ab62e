/*
 * Tests the child paths found in code against the behaviours that the templates really built. Run
 * files each behaviour under its class and base class names, and NodesOf gives the nodes where the
 * search for a path starts. A required child must be below every one of these nodes, while an
 * optional one is reported only if none has it.
 */
using System.Collections;
using System.Reflection;
using Nightjar.Engine.Scene;
using Nightjar.Engine.Templates;
using Nightjar.Tool.Check.Code;

namespace Nightjar.Tool.Check;

/// <summary>The children that a behaviour's code reaches for are in the templates that use it.</summary>
internal static class ChildPathCheck
{
    public static void Run(List<TemplateReport> templates, IEnumerable<ChildPath> paths, Problems problems)
    {
        // Base classes are included so that a path sought by a base class's code is also tested on
        // the behaviours derived from it.
        var users = (from made in templates.SelectMany(report => report.Behaviours)
                     from type in Lineage(made.Behaviour.GetType())
                     select (type.Name, made.Behaviour, made.Tag)).ToLookup(user => user.Name);

        foreach (var child in paths)
        {
            var parents = users[child.Behaviour].SelectMany(user => NodesOf(user.Behaviour, child.Field), (user, node) => (user.Tag, Node: node)).ToList();
            var lacking = parents.FindAll(parent => parent.Node.Find(child.Path) is null);
            // If 3 of 4 nodes lack an optional child, nothing is said; if all 4 do, one problem is
            // placed at the first. A class that no template uses has no nodes and passes.
            if (child.IsRequired)
                lacking.ForEach(parent => problems.Add(Place.Of(parent.Tag), $"Give '{parent.Node.Name}' the child '{child.Path}', which {child.Place} requires."));
            else if (parents is [var first, ..] && lacking.Count == parents.Count)
                problems.Add(Place.Of(first.Tag), $"No {child.Behaviour} has the child '{child.Path}' that {child.Place} looks for; add it, or stop looking.");
        }
    }

    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : Lineage(type.BaseType).Append(type);

    private static IEnumerable<Node> NodesOf(Behaviour behaviour, string? field) =>
        NodesIn(field is null ? behaviour : behaviour.GetType().GetProperty(field, BindingFlags.Public | BindingFlags.Instance)?.GetValue(behaviour));

    /// <summary>
    /// Lists are followed to any depth; null and values of other types give no nodes.
    /// </summary>
    private static IEnumerable<Node> NodesIn(object? value) => value switch
    {
        Node node => [node],
        Behaviour behaviour => [behaviour.Node],
        IEnumerable list => list.Cast<object>().SelectMany(NodesIn),
        _ => [],
    };
}
