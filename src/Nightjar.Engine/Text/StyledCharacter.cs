using System.Text;
using Nightjar.Engine.Rendering;

namespace Nightjar.Engine.Text;

/// <summary>One character with what the tags around it ask for.</summary>
public readonly record struct StyledCharacter(Rune Character, bool Bold, bool Italic, Color? Color);
