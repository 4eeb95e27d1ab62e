namespace Nightjar.Game.Core.Ui;

// A moment in which taps meet nothing.
public sealed partial class UIRoot
{
    /// <summary>Clear, over the windows: while it is up, taps meet it and nothing else.</summary>
    public required Picture m_TapHold { get; init; }

    /// <summary>
    /// Keeps taps off the screen for a moment. The last line of a dialogue closes it at once, and a player who clicks on through the
    /// talk would otherwise tap whatever lay under the box: a clue in the notebook, a marker on the map, or the button that started
    /// the line, which would play it again.
    /// </summary>
    public void HoldTaps(float seconds)
    {
        m_TapHold.Node.Active = true;
        CancelInvoke(ReleaseTaps);
        InvokeLater(ReleaseTaps, seconds);
    }

    /// <summary>Ends the hold early: a dialogue that follows on at once takes the clicks meant for the box.</summary>
    public void ReleaseTaps() => m_TapHold.Node.Active = false;
}
