namespace Nightjar.Game.Scenes.Chapter01;

/// <summary>The street map of the first case.</summary>
public sealed class M1MainPanel : PanelBase
{
    /// <summary>The three markers of places to go.</summary>
    public Element[] m_StObj { get; init; } = [];

    public void ShowStTip(int index)
    {
        if (index < 0 || index >= m_StObj.Length)
            return;
        m_StObj[index].Active = true;
        GameDataManager.Instance.SaveOperationData("M1_" + index + "st");
    }
}
