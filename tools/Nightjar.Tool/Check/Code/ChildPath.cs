namespace Nightjar.Tool.Check.Code;

/// <summary>A child that code reaches for.</summary>
/// <param name="Behaviour">The name of the class that the search starts from.</param>
/// <param name="Field">The template field whose elements are searched; null for the behaviour's own element.</param>
/// <param name="Path">Child names, separated by "/".</param>
/// <param name="IsRequired">The code fails without it, rather than doing without.</param>
/// <param name="Place">Where the code is.</param>
public sealed record ChildPath(string Behaviour, string? Field, string Path, bool IsRequired, Place Place);
