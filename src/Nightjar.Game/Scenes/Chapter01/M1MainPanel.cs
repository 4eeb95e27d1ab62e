namespace Nightjar.Game.Scenes.Chapter01;

/// <summary>The first chapter's street map, with its location markers.</summary>
public sealed class M1MainPanel : PanelBase
{
    public Element[] m_StObj { get; init; } = [];

    /// <summary>Switches one marker on for good.</summary>
    public void ShowStTip(int index)
    {
        if (index < 0 || index >= m_StObj.Length)
            return;
        m_StObj[index].Active = true;
        GameDataManager.Instance.SaveOperationData($"M1_{index}st");
    }
}
