namespace Nightjar.Game.Scenes.Chapter08;

/// <summary>
/// The ice forty metres out. The first time it is the face beneath it, and then, on black while the police saw, the bank at late
/// afternoon with the block and the stretcher. Only the block's telling is saved, so leaving before it saws the ice again.
/// </summary>
public sealed class M8IceSurfacePanel : M8PanelBase
{
    private const float SwapDelay = 0.5f;
    private const float CoverSeconds = 1.5f;
    private const float TextSeconds = 0.5f;
    private const float TextHeld = 1;
    private const float TextFade = 1;

    /// <summary>Looking down through the ice at his face.</summary>
    public required Element m_IcePanelGo1 { get; init; }

    /// <summary>The bank with the block, the body and what was on him.</summary>
    public required Element m_IcePanelGo2 { get; init; }

    /// <summary>Adeyemi beside the stretcher.</summary>
    public required Element m_IceOutsideRole { get; init; }

    public override void Open()
    {
        if (ChapterEight.IsSawnOut)
        {
            ShowBank();
            // The note of it is written at the telling's end, which a quit can fall just before.
            Data.SaveOperationData(ChapterEight.SawnOut);
        }
        else
        {
            (m_IcePanelGo1.Active, m_IcePanelGo2.Active, m_IceOutsideRole.Active) = (true, false, false);
            InvokeLater(Saw, SwapDelay);
        }

        if (m_Value != GameDataManager.True)
            SoundManager.Instance.PlayBGM(SoundName.dierole_s);
        base.Open();
    }

    private void ShowBank() => (m_IcePanelGo2.Active, m_IcePanelGo1.Active, m_IceOutsideRole.Active) = (true, false, true);

    private void Saw()
    {
        // Left in the half second before the face, it waits for the next visit.
        if (!IsOpen)
            return;
        GameFactory.StartChat(ChapterEight.FaceUnderIce, _ =>
        {
            var ui = UIRoot.Instance;
            ui.ShowBlackEx(CoverSeconds, () => ui.ShowLoadText(LanguageManager.GetText(ChapterEight.SawingText), TextSeconds, () =>
            {
                (m_IcePanelGo2.Active, m_IcePanelGo1.Active) = (true, false);
                InvokeLater(() => ui.HideLoadText(TextFade, () => ui.HideBlackEx(CoverSeconds, TellTheBank)), TextHeld);
            }));
        });
    }

    private void TellTheBank()
    {
        m_IceOutsideRole.Active = true;
        GameFactory.StartChat(ChapterEight.BlockOnBank, _ =>
        {
            Data.SaveOperationData(ChapterEight.SawnOut);
            if (ChapterEight.Panel(MissionManager.MainPanel) is M8MainPanel map)
                map.m_IceOutsideRole.Active = true;
        });
    }
}
