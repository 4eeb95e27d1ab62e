/*
 * Reads two lists out of the game's sources: the content ids that the code mentions, and the
 * children that it seeks below template elements. The constructor binds the files, hands the
 * operations to ValueFlow, and only then fills the lists, as both need flow to trace an expression
 * to its possible values. RequestsOf gathers the ids. ChildrenSoughtBy, Below and Elements call
 * one another, so that a search which starts from the result of another search becomes one longer
 * path.
 */
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Operations;
using Nightjar.Engine.Scene;
using Nightjar.Game.Core.Util;
using Nightjar.Tool.Build;
using Nightjar.Tool.Check.Ids;

namespace Nightjar.Tool.Check.Code;

/// <summary>What the game's code asks of the content, read from its sources.</summary>
public sealed partial class GameCode
{
    private readonly BoundCode code;
    private readonly ValueFlow flow;

    public GameCode(IEnumerable<string> files)
    {
        code = new BoundCode(files);
        flow = new ValueFlow(code.Operations);
        Requests = [.. code.Operations.SelectMany(RequestsOf).Distinct()];
        ChildPaths = [.. code.Operations.OfType<IInvocationOperation>().SelectMany(ChildrenSoughtBy).Distinct()];
    }

    public static IEnumerable<string> Files =>
        Directory.EnumerateFiles(Path.Combine(ContentFolders.Repository, "src", "Nightjar.Game"), "*.cs", SearchOption.AllDirectories);

    public IReadOnlyList<Mention> Requests { get; }

    public IReadOnlyList<ChildPath> ChildPaths { get; }

    /// <summary>
    /// Matches S, SS or SA and then four to six digits: S1001 and SA20015 fit, S123 does not.
    /// </summary>
    [GeneratedRegex(@"^S[SA]?\d{4,6}$")]
    private static partial Regex ParagraphShape { get; }

    /// <summary>
    /// The type must be declared in the sources that were read, and must have the member; of
    /// several overloads the first is taken.
    /// </summary>
    public Place PlaceOf(Type type, string member) => BoundCode.PlaceOf(code.Compilation.GetTypeByMetadataName(type.FullName!)!.GetMembers(member)[0].Locations[0]);

    /// <summary>
    /// An argument counts if its parameter bears the attribute of an id kind, compared by simple
    /// name because the compiler's symbols are not reflection types. Each string that the argument
    /// can hold becomes a mention, placed where that string is.
    /// </summary>
    private IEnumerable<Mention> RequestsOf(IOperation operation) => operation switch
    {
        IArgumentOperation { Parameter: { } parameter } argument =>
            from mark in parameter.GetAttributes()
            from kind in IdKind.All
            where kind.Mark?.Name == mark.AttributeClass!.Name
            from value in flow.Strings(argument.Value)
            select new Mention(kind, value.Text, value.Place),

        // Many paragraphs are never started by the code that names them, only compared or looked up in the save.
        ILiteralOperation { ConstantValue.Value: string text } when ParagraphShape.IsMatch(text) => [new(IdKind.Paragraph, text, BoundCode.PlaceOf(operation))],
        _ => [],
    };

    /// <summary>
    /// The first two arms must stay ahead of the named ones, since they turn away calls that those
    /// would accept. GetComponent is static, so its element arrives as the first argument and not
    /// as the call's instance.
    /// </summary>
    private List<ChildPath> ChildrenSoughtBy(IInvocationOperation call) => (call.TargetMethod.ContainingType.Name, call.TargetMethod.Name, call.Arguments) switch
    {
        // A helper that is given both would pair each caller's element with every other caller's path.
        _ when call is { Instance: IParameterReferenceOperation, Arguments: [{ Value: IParameterReferenceOperation }] } => [],

        // Code that asks whether a child is there is content with either answer.
        _ when call.Parent is IIsPatternOperation => [],
        (nameof(Node), nameof(Node.Require), [var path]) => Below(call.Instance!, path, isRequired: true),
        (nameof(Node), nameof(Node.Find), [var path]) => Below(call.Instance!, path, isRequired: false),
        (nameof(ExtendClass), nameof(ExtendClass.GetComponent), [var node, var path]) => Below(node.Value, path, isRequired: false),
        _ => [],
    };

    /// <summary>
    /// Pairs each element that the node can stand for with each string that the path can be. For
    /// Require("a").Find("b") the node traces back to path "a", which gives "a/b"; TrimStart
    /// removes the slash left when the parent is the behaviour's own element. A child is required
    /// only if each step to it is, so Find("a").Require("b") gives an optional "a/b".
    /// </summary>
    private List<ChildPath> Below(IOperation node, IArgumentOperation path, bool isRequired) =>
    [
        .. from parent in flow.Trace(node, Elements)
           from child in flow.Strings(path.Value)
           select parent with { Path = $"{parent.Path}/{child.Text}".TrimStart('/'), IsRequired = isRequired && parent.IsRequired, Place = child.Place },
    ];

    /// <summary>The elements of templates that an expression stands for.</summary>
    private List<ChildPath> Elements(IOperation expression) => expression switch
    {
        IInstanceReferenceOperation self => [new(self.Type!.MetadataName, null, "", true, BoundCode.PlaceOf(self))],
        IPropertyReferenceOperation { Property.Name: nameof(Behaviour.Node) or nameof(Behaviour.Element), Instance: { } behaviour } => flow.Trace(behaviour, Elements),
        IPropertyReferenceOperation { Property: { SetMethod.DeclaredAccessibility: Accessibility.Public } field } =>
            [new(field.ContainingType.MetadataName, field.Name, "", true, BoundCode.PlaceOf(expression))],
        IInvocationOperation { TargetMethod.Name: nameof(Node.Require) or nameof(Node.Get), Arguments: [], Instance: { } node } => flow.Trace(node, Elements),
        IInvocationOperation call => ChildrenSoughtBy(call),
        _ => [],
    };
}
