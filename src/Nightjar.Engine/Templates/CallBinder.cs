/*
 * Turns the text of an event into actions on a CallList. Bind splits the text at semicolons and
 * passes each part to Switch, for show and hide, or to Call, for methods. Elements, methods and
 * arguments are looked up while binding, so a wrong name is reported then and raising the event
 * just runs the stored actions.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Templates;

/// <summary>Binds calls such as <c>Btn_Close; Lock.Turn(2); show Hint; hide Door/Sign</c>.</summary>
internal sealed partial class CallBinder(ValueReader values, IReadOnlyDictionary<XElement, Element> elements)
{
    public void Bind(CallList list, string text, XElement owner)
    {
        // The split at the first space leaves further spaces in the path.
        foreach (var call in text.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            list.Add(call.Split(' ', 2) is [("show" or "hide") and var verb, var path] ? Switch(path, verb == "show", owner) : Call(call, owner));
    }

    /// <summary>
    /// "Lock.Turn(2)" gives the target Lock, the method Turn and the argument 2. The target runs to
    /// the last dot before the method, and empty brackets do not match.
    /// </summary>
    [GeneratedRegex(@"^((?<target>[^(]+)\.)?(?<method>\w+)(\((?<argument>.+)\))?$")]
    private static partial Regex CallForm { get; }

    private Action Switch(string path, bool active, XElement owner)
    {
        var element = elements[owner.Resolve(path)];
        return () => element.Active = active;
    }

    private Action Call(string text, XElement owner)
    {
        if (CallForm.Match(text) is not { Success: true, Groups: var parts })
            throw new TemplateException($"'{text}' should be Method, Element.Method, Element.Method(argument), show Element or hide Element.");

        // With no element named, the method is looked for on the event's own element and then outwards.
        var (target, name, argument) = (parts["target"], parts["method"].Value, parts["argument"]);
        var tags = target.Success ? [owner.Resolve(target.Value)] : owner.AncestorsAndSelf();
        foreach (var behaviour in tags.SelectMany(tag => elements[tag].Behaviours))
        {
            // Overloads are told apart by the number of parameters, not their types; the first
            // that fits is taken.
            var method = Array.Find(
                behaviour.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance),
                method => method.Name == name && method.GetParameters().Length == (argument.Success ? 1 : 0));
            if (method is null)
                continue;
            // The argument is converted once, here, and the same value is passed at each raise.
            object[] arguments = [.. method.GetParameters().Select(parameter => values.Read(parameter.ParameterType, argument.Value, owner))];
            // An exception from the method reaches the caller as it is, not wrapped in a
            // TargetInvocationException.
            return () => method.Invoke(behaviour, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }

        var place = target.Success ? $"on '{target}'" : "on this element or around it";
        throw new TemplateException($"No behaviour {place} has a public method {name} that takes {(argument.Success ? "one argument" : "no argument")}.");
    }
}
