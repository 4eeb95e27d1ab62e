namespace Nightjar.Game.Scenes.Chapter07;

/// <summary>
/// The walled garden. The cold frame's earth is soft under its straw, but iron without a spade: with the one from Lorna's tent,
/// they dig, and the shallow grave under it shows.
/// </summary>
public sealed class M7GravePanel : M7PanelBase
{
    private const string Spade = "1714";
    private const string Digging = "S8010";
    private const string NoSpade = "S8017";

    private static readonly Vector2 FrameMouth = new(95.74637f, -329.1297f);
    private static readonly float[] Rocking = [13, -13, 13, -13];

    /// <summary>The opened frame, transparent until it is dug, and letting the frame's taps through until then.</summary>
    public required Group m_CanvasGroupOpen { get; init; }

    /// <summary>The cold frame, which takes the tap.</summary>
    public required Picture m_imge { get; init; }

    public required Picture m_Shovel { get; init; }

    public override void Open()
    {
        base.Open();
        if (Data.GetWatchChatData(Digging))
            ShowDug();
    }

    public void Btn_Open1728()
    {
        if (Data.GetMissionClue(Spade) is null)
        {
            GameFactory.StartChat(NoSpade);
            return;
        }

        m_imge.TakesTaps = false;
        GameFactory.StartChat(Digging, _ => Dig());
    }

    private void Dig()
    {
        m_Shovel.Node.Active = true;
        var digging = new Sequence(m_Shovel).Append(m_Shovel.Element.MoveTo(FrameMouth, 0.5f));
        foreach (var degrees in Rocking)
            digging.Append(m_Shovel.Element.RotateTo(degrees, 0.3f));
        digging.Then(() =>
        {
            m_Shovel.FadeTo(0, 0.3f);
            m_CanvasGroupOpen.FadeTo(1, 0.5f).Then(ShowDug);
        });
    }

    /// <summary>The grave stands open, whether it was dug just now or before the game was last quit.</summary>
    private void ShowDug()
    {
        m_Shovel.KillTweens();
        m_CanvasGroupOpen.KillTweens();
        m_imge.TakesTaps = false;
        (m_CanvasGroupOpen.Alpha, m_CanvasGroupOpen.BlocksTaps) = (1, true);
        m_Shovel.Node.Active = false;
    }
}
