/*
 * Shows the free analysis slots out of the maximum, so "2/3" when one of three is busy. The text
 * is worked out on first enabling and again at each RefreshAnalyzeQueue notice.
 */
namespace Nightjar.Game.Casework;

/// <summary>The free analysis slots over all of them.</summary>
public sealed class AnalyzeQueueItem : NotifBase
{
    public Label? m_Text { get; private set; }

    public Button? m_Btn { get; private set; }

    /// <summary>
    /// A notice that comes before the first enabling finds no label and is dropped; OnFirstEnabled
    /// then writes the current count.
    /// </summary>
    public void OnNotify()
    {
        var data = GameDataManager.Instance;
        m_Text?.Text = $"{data.MaxAnalyzeQueue - data.GetAnalyzeingCount()}/{data.MaxAnalyzeQueue}";
    }

    protected override void OnCreated() => Observe(NotificationName.RefreshAnalyzeQueue, OnNotify);

    protected override void OnFirstEnabled()
    {
        m_Text = Node.GetComponent<Label>("Text");
        m_Btn = Node.Get<Button>();
        OnNotify();
    }
}
