namespace Nightjar.Game.Story;

// These mark a field of a template or table, or a parameter, so that the content check can look up the ids that reach it.

[AttributeUsage(AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class ParagraphIdAttribute : Attribute;

[AttributeUsage(AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class ClueIdAttribute : Attribute;

/// <summary>The name of a picture in the common package.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class CommonPictureAttribute : Attribute;

[AttributeUsage(AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class PanelNameAttribute : Attribute;

/// <summary>The name of a guide that is started.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class GuideNameAttribute : Attribute;

/// <summary>A reason that is handed over as it stands, without a clue.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class ReasonIdAttribute : Attribute;
