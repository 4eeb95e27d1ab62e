namespace Nightjar.Engine.Text;

/// <summary>Marks a template field that holds the key of a text, so that the content check can look it up.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class TextKeyAttribute : Attribute;
