/*
 * Builds a live element tree from a template's XML in two passes. CreateElement walks the tags,
 * makes elements and behaviours and applies placement; SetFields then fills the behaviours
 * recorded in the Report, when each tag already has its element. Template errors are gathered in
 * the Report instead of stopping the build, so Build suits inspection, while BuildOrThrow turns
 * the first fault into an exception. The element dictionary is shared with the value reader, the
 * call binder and each element's TemplateOrigin.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Xml.Linq;
using Nightjar.Engine.Geometry;
using Nightjar.Engine.Scene;
using Nightjar.Engine.Ui;

namespace Nightjar.Engine.Templates;

/// <summary>Makes the elements and behaviours of a template first and sets their fields afterwards, so references may point either way.</summary>
internal sealed class TemplateBuilder
{
    private readonly World world;
    private readonly Dictionary<XElement, Element> elements;
    private readonly ValueReader values;
    private readonly CallBinder calls;

    public TemplateBuilder(World world, IReadOnlyDictionary<XElement, Element>? surroundings = null)
    {
        this.world = world;
        // Surroundings are copied into a new dictionary, so elements built here are not added to
        // the caller's.
        elements = surroundings is null ? [] : new(surroundings);
        // The reader gets the dictionary before it is filled and sees the elements that
        // CreateElement adds later.
        values = new ValueReader(world.Packages, elements, Report);
        calls = new CallBinder(values, elements);
    }

    public TemplateReport Report { get; } = new();

    public Element BuildOrThrow(XElement root)
    {
        var element = Build(root);
        if (Report.Faults is [var (_, message), ..])
            throw new InvalidDataException($"The template '{root.ElementName()}' cannot be built. {message}");
        // Reached only without faults, so OnCopied is not called on a half-filled behaviour.
        foreach (var (behaviour, _, _) in Report.Behaviours)
            world.Journal.Guard(behaviour.OnCopied);
        return element;
    }

    public CallList BindOrThrow(string text, XElement owner)
    {
        CallList list = new();
        // The attribute belongs to no document; it gives Try something to record a fault against.
        Try(new XAttribute("Calls", text), () => calls.Bind(list, text, owner));
        return Report.Faults is [var (_, message), ..] ? throw new InvalidDataException(message) : list;
    }

    public Element Build(XElement root)
    {
        var element = CreateElement(root);
        // SetFields must not add to Report.Behaviours, because the list is being enumerated here.
        foreach (var (behaviour, tag, owner) in Report.Behaviours)
            SetFields(behaviour, tag, owner);
        return element;
    }

    private static PropertyInfo? PlacementField(XAttribute attribute) =>
        attribute.Name.LocalName is "Name" or "Active" or "AnchorMin" or "AnchorMax" or "Pivot" or "Position" or "Size" or "Scale" or "Rotation"
            ? typeof(Element).GetProperty(attribute.Name.LocalName)
            : null;

    /// <summary>
    /// Placement attributes on an element's own tag go to the element, not to its behaviour.
    /// </summary>
    private static bool IsPlacement(XAttribute attribute) => attribute.Name == nameof(Anchor) || PlacementField(attribute) is not null;

    /// <summary>The list that a nested tag adds one record to: <c>Track</c> to <c>Tracks</c>.</summary>
    private static PropertyInfo? RecordList(object? target, XElement tag) =>
        (target?.GetType().GetProperty(tag.Name + "s") ?? target?.GetType().GetProperty(tag.Name.LocalName)) is { } list
        && list.PropertyType.IsGenericType && list.PropertyType.IsAssignableTo(typeof(IList)) ? list : null;

    private Element CreateElement(XElement tag)
    {
        var element = elements[tag] = new Element(world, "") { Origin = new TemplateOrigin(tag, elements) };
        // A tag that is not plain stands for an element and its first behaviour at once, so it is
        // passed as both tag and owner. SetFields later tells this case by comparing the two.
        var first = tag.Name == TemplateTags.Plain ? null : AddBehaviour(tag, tag);
        foreach (var attribute in tag.Attributes())
        {
            // Anchor writes both AnchorMin and AnchorMax. Attributes apply in document order, so
            // an AnchorMin written after it wins and one written before it is lost.
            if (attribute.Name == nameof(Anchor))
                Try(attribute, () => element.SetAnchor((Anchor)values.Read(typeof(Anchor), attribute.Value, tag)));
            else if (PlacementField(attribute) is { } field)
                Try(attribute, () => Set(element, field, attribute, tag));
            else if (tag.Name == TemplateTags.Plain)
                Report.Faults.Add((attribute, $"A plain Element has no field '{attribute.Name}'."));
        }

        foreach (var child in tag.Elements())
        {
            // The root has no parent yet, so the tree stays inactive and joining a child wakes no
            // behaviour before its fields are set.
            if (child.ElementName() is not null)
                CreateElement(child).SetParent(element);
            else if (RecordList(first, child) is null)
                AddBehaviour(child, tag);
        }

        return element;
    }

    private Behaviour? AddBehaviour(XElement tag, XElement owner)
    {
        var behaviour = world.BehaviourTypes.Create(tag.Name.LocalName);
        if (behaviour is null)
            Report.Faults.Add((tag, $"There is no behaviour called '{tag.Name}'."));
        else if (behaviour is Graphic && elements[owner].Get<Graphic>() is not null)
            Report.Faults.Add((tag, $"'{owner.ElementName()}' already shows something; give this {tag.Name} a Name to make it a child."));
        else
            Report.Behaviours.Add((elements[owner].Add(behaviour), tag, owner));
        return behaviour;
    }

    private void SetFields(object target, XElement tag, XElement owner)
    {
        var type = target.GetType();
        // On a nested tag, names such as Size or Position are ordinary fields of the target.
        foreach (var attribute in tag.Attributes().Where(attribute => tag != owner || !IsPlacement(attribute)))
        {
            Try(attribute, () => Set(
                target,
                type.GetProperty(attribute.Name.LocalName) ?? throw new TemplateException($"{type.Name} has no field '{attribute.Name}'."),
                attribute,
                owner));
        }

        // Creating an object by reflection does not enforce required members, so they are checked
        // here.
        foreach (var field in type.GetProperties().Where(field => tag.Attribute(field.Name) is null && field.IsDefined(typeof(RequiredMemberAttribute))))
            Report.Faults.Add((tag, $"{type.Name} needs a value for {field.Name}."));

        foreach (var child in tag.Elements())
        {
            if (child.ElementName() is null && RecordList(target, child) is { } list)
                AddRecord((IList)list.GetValue(target)!, child, owner);
            else if (tag != owner)
                Report.Faults.Add((child, $"{type.Name} holds no '{child.Name}'; move it up into the element."));
        }
    }

    private void AddRecord(IList list, XElement tag, XElement owner)
    {
        var record = Activator.CreateInstance(list.GetType().GenericTypeArguments[0])!;
        // Records are filled like behaviours, so they can hold records of their own.
        SetFields(record, tag, owner);
        list.Add(record);
    }

    private void Set(object target, PropertyInfo field, XAttribute attribute, XElement owner)
    {
        if (field.PropertyType == typeof(CallList))
        {
            // Calls are added to the list the target already holds, so the property needs no
            // setter, and nothing goes into Report.Values.
            calls.Bind((CallList)field.GetValue(target)!, attribute.Value, owner);
            return;
        }

        // GetSetMethod finds public setters only, and init accessors count among them.
        if (field.GetSetMethod() is null)
            throw new TemplateException($"{field.Name} cannot be set by a template.");
        var value = values.Read(field.PropertyType, attribute.Value, owner);
        field.SetValue(target, value);
        Report.Values.Add((attribute, field, value));
    }

    private void Try(XAttribute attribute, Action set)
    {
        try
        {
            set();
        }
        catch (TemplateException exception)
        {
            // The build goes on after a fault, so one pass can report several. Other exception
            // types are not caught and end it.
            Report.Faults.Add((attribute, exception.Message));
        }
    }
}
