using Nightjar.Game.Data;
using Nightjar.Tool.Texts;

namespace Nightjar.Tool.Scripts;

/// <summary>A paragraph as it was written. Its row lacks only the list of its lines.</summary>
public sealed record Paragraph(ChatIdData Row, Place Place)
{
    public List<ScriptLine> Lines { get; } = [];
}

/// <summary>A line of dialogue; its speaker is "0" when it has none. Across, the speaker stands on the other side from usual, clear of what the line points at.</summary>
public sealed record ScriptLine(TextEntry Text, string RoleId, int Face, bool Shakes, bool Across = false);
