namespace Nightjar.Game.Scenes.Chapter06;

/// <summary>The inn's estate car, its tailgate close. Once the torch is lent its button waits here, however the game was left.</summary>
public sealed class M6CarTrunkPanel : M6PanelBase
{
    /// <summary>Adeyemi's torch, at the boot's right edge.</summary>
    public Element? m_FlashBtn { get; init; }

    public override void Open()
    {
        base.Open();
        if (m_FlashBtn is not null && ChapterSix.HasTorch)
            m_FlashBtn.Active = true;
    }
}
