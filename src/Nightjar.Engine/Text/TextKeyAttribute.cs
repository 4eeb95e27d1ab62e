namespace Nightjar.Engine.Text;

/// <summary>Marks a field or parameter that holds the key of a text, so that the content check can look it up.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class TextKeyAttribute : Attribute;
