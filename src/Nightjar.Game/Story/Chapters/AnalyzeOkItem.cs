namespace Nightjar.Game.Story;

/// <summary>What changes in the scene once a clue has been analysed or asked about.</summary>
public sealed class AnalyzeOkItem : ISceneChanges
{
    [ClueId]
    public required string m_ClueID { get; init; }

    public Picture[] m_RayCastTrueImages { get; init; } = [];
    public Picture[] m_RayCastFalseImages { get; init; } = [];
    public Picture[] m_InVisiableImages { get; init; } = [];
    public Picture[] m_VisiableImages { get; init; } = [];
    public Element[] m_ObjActiveTrue { get; init; } = [];
    public Element[] m_ObjActiveFalse { get; init; } = [];
}
