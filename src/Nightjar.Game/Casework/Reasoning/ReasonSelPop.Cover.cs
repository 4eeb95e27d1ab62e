namespace Nightjar.Game.Casework;

// The chooser sits deep inside the notebook, under parts drawn after it: the counters, the tabs, the close button. While it is
// up, it and each of its holders go to the front of the notebook, so that its shade covers them all and takes their taps.
public sealed partial class ReasonSelPop
{
    private readonly List<(Element Part, int Index)> m_Raised = [];

    private void CoverNotebook()
    {
        Uncover();
        if (Window_Analyze.GetWindow()?.Element is not { } notebook)
            return;
        List<Element> holders = [];
        for (var part = Element; part != notebook; part = part.Parent as Element)
        {
            if (part is null)
                return;
            holders.Add(part);
        }

        foreach (var part in holders)
        {
            m_Raised.Add((part, part.SiblingIndex));
            part.BringToFront();
        }
    }

    /// <summary>Puts every holder back in its place, the outermost first, so that each index is the one it had.</summary>
    private void Uncover()
    {
        for (var i = m_Raised.Count - 1; i >= 0; i--)
            m_Raised[i].Part.SiblingIndex = m_Raised[i].Index;
        m_Raised.Clear();
    }
}
