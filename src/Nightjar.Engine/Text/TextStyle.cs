namespace Nightjar.Engine.Text;

/// <summary>How a text is set before its tags have their say. <c>Alignment</c> runs from 0 (left) to 1 (right).</summary>
public readonly record struct TextStyle(
    TextLanguage Language,
    FontFace Face,
    float Size,
    bool Bold = false,
    float LineSpacing = 1,
    float Alignment = 0,
    bool Rich = true);
