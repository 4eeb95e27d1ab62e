namespace Nightjar.Game.Scenes.Chapter03;

/// <summary>The roof over the private ward, where her shoes were set at the parapet. Up here the rain is loud.</summary>
public sealed class M3Roof : M3PanleBase
{
    public override void Open()
    {
        base.Open();
        ChapterThree.RecordVisit(this, 16);
        SoundManager.Instance.PlayBGM2Async(SoundName.M3UpLou);
    }

    /// <summary>
    /// Straight back down, without a fade. It leaves the stack too: a roof left on it would take the next way back of the
    /// scene below for itself, and that tap would do nothing.
    /// </summary>
    public override void Btn_Close()
    {
        MissionManager.Instance.ClosePanelNoAnim(this);
        SoundManager.Instance.StopBGM2();
    }
}
