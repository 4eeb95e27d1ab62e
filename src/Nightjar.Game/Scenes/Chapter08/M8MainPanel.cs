namespace Nightjar.Game.Scenes.Chapter08;

/// <summary>
/// Corrie Water from the boathouse bank, the chapter's map. Until Friday's rider and the gale have been seen it lies under the
/// start animation; once the body is out of the ice Adeyemi stands out there by the square hole.
/// </summary>
public sealed class M8MainPanel : M8PanelBase
{
    // The lake's own questions: the ones over Stillwater belong to the house.
    private const string GeneralNudge = "S8033";

    public required Element m_StartAnimPanel { get; init; }

    /// <summary>Adeyemi on the ice, forty metres out.</summary>
    public required Element m_IceOutsideRole { get; init; }

    /// <summary>The lake once the sun is behind the fell: the case is closed, and its last words are said at dusk.</summary>
    public required Element m_Dusk { get; init; }

    // Not the base's at first: the map waits under Friday.
    public override void Open()
    {
        ShowTipRedIcon();
        if (OpenUnderStartAnim(m_StartAnimPanel, ChapterEight.StartAnimSeen))
            return;
        PlayMissBgm((int)MissionName.Mission8, Data.GetOperationData(ChapterEight.IcePanel) ? SoundName.dierole_s : SoundName.start_s);
        if (ChapterEight.IsSawnOut)
            m_IceOutsideRole.Active = true;
        m_Dusk.Active = IsChapterFinished(MissionName.Mission8);
        base.Open();
    }

    public void Btn_Tip() => GameFactory.StartChat(GeneralNudge);
}
