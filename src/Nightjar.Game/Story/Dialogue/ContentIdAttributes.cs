namespace Nightjar.Game.Story;

/// <summary>Marks a template field that holds paragraph ids, so that the content check can look them up.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ParagraphIdAttribute : Attribute;

/// <summary>Marks a template field that holds clue ids, so that the content check can look them up.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ClueIdAttribute : Attribute;
