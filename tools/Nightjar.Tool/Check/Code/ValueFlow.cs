using System.ComponentModel.DataAnnotations;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Operations;
using Nightjar.Game.Core.Text;

namespace Nightjar.Tool.Check.Code;

/// <summary>Follows an expression back to where its values are written, whichever branch is taken and whoever the caller is.</summary>
internal sealed class ValueFlow(IEnumerable<IOperation> operations)
{
    private readonly ILookup<ISymbol?, IOperation> given =
        operations.SelectMany(Gifts).ToLookup(gift => gift.To?.OriginalDefinition, gift => gift.Value, SymbolEqualityComparer.Default);

    // Code can be circular: a recursive method, or a variable that is built from itself.
    private readonly HashSet<IOperation> following = [];

    /// <summary>What <paramref name="read"/> makes of the expression, and of every expression that it may take its value from.</summary>
    public List<T> Trace<T>(IOperation expression, Func<IOperation, IEnumerable<T>> read)
    {
        if (!following.Add(expression))
            return [];
        List<T> found = [.. read(expression).Concat(SourcesOf(expression).SelectMany(source => Trace(source, read))).Distinct()];
        following.Remove(expression);
        return found;
    }

    /// <summary>The values that can be told without playing. An empty one is only ever a field's default, and is left out.</summary>
    public List<(string Text, Place Place)> Strings(IOperation expression) => Trace(expression, Spell);

    /// <summary>A list is not told apart from its items, so a loop's variable is given the list.</summary>
    private static IEnumerable<(ISymbol? To, IOperation Value)> Gifts(IOperation operation) => operation switch
    {
        IArgumentOperation argument => [(argument.Parameter, argument.Value)],
        ISimpleAssignmentOperation or ICoalesceAssignmentOperation when operation is IAssignmentOperation set => [(SymbolOf(set.Target), set.Value)],
        IVariableDeclaratorOperation { Initializer: { } start } variable => [(variable.Symbol, start.Value)],
        IFieldInitializerOperation start => [(start.InitializedFields[0], start.Value)],
        IPropertyInitializerOperation start => [(start.InitializedProperties[0], start.Value)],
        IForEachLoopOperation { LoopControlVariable: IVariableDeclaratorOperation variable } loop => [(variable.Symbol, loop.Collection)],

        // What a method with parameters returns depends on its caller, and would be mixed up with what it returns to the others.
        IReturnOperation { ReturnedValue: { } value } when value.SemanticModel!.GetEnclosingSymbol(value.Syntax.SpanStart) is IMethodSymbol { Parameters: [] } method =>
            [(method.AssociatedSymbol ?? method, value)],
        _ => [],
    };

    private static ISymbol? SymbolOf(IOperation expression) => expression switch
    {
        IParameterReferenceOperation reference => reference.Parameter,
        ILocalReferenceOperation reference => reference.Local,
        IMemberReferenceOperation reference => reference.Member,
        IInvocationOperation call => call.TargetMethod,
        _ => null,
    };

    private IEnumerable<IOperation> SourcesOf(IOperation expression) => expression switch
    {
        { ConstantValue.HasValue: true } => [],
        IConversionOperation conversion => [conversion.Operand],
        IConditionalOperation { WhenFalse: { } otherwise } choice => [choice.WhenTrue, otherwise],
        ICoalesceOperation choice => [choice.Value, choice.WhenNull],
        ISwitchExpressionOperation choice => choice.Arms.Select(arm => arm.Value),
        ICollectionExpressionOperation list => list.Elements,
        IArrayCreationOperation { Initializer: { } list } => list.ElementValues,
        IArrayElementReferenceOperation item => [item.ArrayReference],
        IPropertyReferenceOperation { Property.IsIndexer: true, Instance: { } list } => [list],
        IInvocationOperation { TargetMethod.Name: nameof(ToString), Instance: { Type.SpecialType: SpecialType.System_Int32 } number } => [number],
        IInvocationOperation { TargetMethod.Name: nameof(LanguageManager.Pick) } pick => pick.Arguments.Select(argument => argument.Value),
        _ => SymbolOf(expression) is { } symbol ? given[symbol.OriginalDefinition] : [],
    };

    private IEnumerable<(string Text, Place Place)> Spell(IOperation expression) => expression switch
    {
        { ConstantValue.Value: { } value and not "" } => [($"{value}", BoundCode.PlaceOf(expression))],
        IBinaryOperation { Type.SpecialType: SpecialType.System_String } sum => Joined([sum.LeftOperand, sum.RightOperand]),
        IInterpolatedStringOperation text => Joined(text.Parts.Select(part => part.ChildOperations.Count == 1 ? part.ChildOperations.First() : part)),
        IInvocationOperation { TargetMethod.Name: nameof(string.Replace), Instance: { } pattern, Arguments: [var sought, var put] } =>
            from whole in Strings(pattern)
            from old in Strings(sought.Value)
            from replacement in Strings(put.Value)
            select (whole.Text.Replace(old.Text, replacement.Text), whole.Place),
        IParameterReferenceOperation reference =>
            from range in reference.Parameter.GetAttributes()
            where range.AttributeClass!.Name == nameof(RangeAttribute)
            let first = (int)range.ConstructorArguments[0].Value!
            from number in Enumerable.Range(first, (int)range.ConstructorArguments[1].Value! - first + 1)
            select ($"{number}", BoundCode.PlaceOf(reference)),
        _ => [],
    };

    // An enum is known here by its number, but would be joined by its name.
    private List<(string Text, Place Place)> Joined(IEnumerable<IOperation> parts) =>
        parts.Select(part => ((part as IConversionOperation)?.Operand ?? part).Type?.TypeKind == TypeKind.Enum ? [] : Strings(part))
            .Aggregate((starts, ends) => [.. starts.SelectMany(_ => ends, (start, end) => (start.Text + end.Text, start.Place))]);
}
