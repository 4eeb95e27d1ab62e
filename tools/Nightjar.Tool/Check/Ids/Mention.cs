namespace Nightjar.Tool.Check.Ids;

/// <summary>An id, where something asks for it, provides it or owes it.</summary>
public sealed record Mention(IdKind Kind, string Id, Place Place)
{
    public (IdKind, string) Thing => (Kind, Id);

    public override string ToString() => $"{Kind.Word} '{Id}'";
}
