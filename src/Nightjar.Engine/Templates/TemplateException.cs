namespace Nightjar.Engine.Templates;

/// <summary>One value of a template cannot be used. The builder notes where, and goes on to find the rest.</summary>
internal sealed class TemplateException(string message) : Exception(message);
