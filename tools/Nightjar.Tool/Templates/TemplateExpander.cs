/*
 * Builds one whole tree from a template file and those it includes. Expand loads a file and hands
 * its root to ExpandTag, which works from the leaves up; ExpandInclude calls Expand again for the
 * template named, then Merge lays the include's attributes and children over the result. Expand
 * must push and pop its file in step, as the shared stack is how a circle of includes is noticed.
 */
using System.Xml.Linq;
using Nightjar.Engine.Templates;
using Nightjar.Tool.Build;

namespace Nightjar.Tool.Templates;

/// <summary>Replaces every <c>Include</c> by the template it names, with its overrides applied, so the game only meets whole trees.</summary>
internal sealed class TemplateExpander(Includes includes, Problems problems)
{
    private const string Include = "Include";
    private const string Override = "Override";
    private const string TemplateAttribute = "Template";
    private const string PathAttribute = "Path";

    /// <summary>
    /// Holds only the files now being expanded, so a template may be included twice side by side,
    /// but A including B including A is reported at the include in B.
    /// </summary>
    private readonly Stack<SourceFile> expanding = new();

    public XElement? Expand(SourceFile file)
    {
        if (SourceXml.Load(file.Path, problems) is not { } root)
            return null;

        root.SetAttributeValue("Name", root.ElementName() ?? file.Name);
        expanding.Push(file);
        var expanded = ExpandTag(root);
        expanding.Pop();
        return expanded;
    }

    private XElement? ExpandTag(XElement tag)
    {
        // Copied to a list because ReplaceWith changes the children while they are walked. A null
        // result removes the child, so a failed include leaves nothing behind.
        foreach (var child in tag.Elements().ToList())
        {
            if (ExpandTag(child) is var expanded && expanded != child)
                child.ReplaceWith(expanded);
        }

        return tag.Name == Include ? ExpandInclude(tag) : tag;
    }

    private XElement? ExpandInclude(XElement include)
    {
        if (includes.Find(include, TemplateAttribute) is not { } file)
            return null;
        if (expanding.Contains(file))
        {
            problems.Add(Place.Of(include), $"'{file.Name}' includes itself.");
            return null;
        }

        var included = Expand(file);
        if (included is not null)
            Merge(include, included);
        return included;
    }

    /// <summary>Attributes replace attributes, behaviours merge with those of their type, and all else is added.</summary>
    private void Merge(XElement changes, XElement target)
    {
        foreach (var attribute in changes.Attributes().Where(attribute => attribute.Name != TemplateAttribute && attribute.Name != PathAttribute).ToList())
        {
            attribute.Remove();
            target.Attribute(attribute.Name)?.Remove();
            target.Add(attribute);
        }

        // Listed before anything is added, so two new behaviours of one type are both added and
        // not merged together. The target comes first: a nameless change with the target's own tag
        // merges into the target itself.
        var behaviours = target.Elements().Where(tag => tag.ElementName() is null).Prepend(target).ToList();
        foreach (var change in changes.Elements().ToList())
        {
            if (change.Name == Override)
                MergeBelow(change, target);
            else if (target.ElementName() is not null && change.ElementName() is null && behaviours.Find(tag => tag.Name == change.Name) is { } behaviour)
                Merge(change, behaviour);
            else
                target.Add(change.Detach());
        }
    }

    private void MergeBelow(XElement change, XElement target)
    {
        // Steps lead down from the target, so 'Panel/Title' is followed as Panel, then Title. An
        // Override inside this one starts from the child found here.
        var path = change.Attribute(PathAttribute)?.Value ?? "";
        if (target.Follow(path.Split('/')) is { } below)
            Merge(change, below);
        else
            problems.Add(Place.Of(change), $"The included template has no child '{path}' to override.");
    }
}
