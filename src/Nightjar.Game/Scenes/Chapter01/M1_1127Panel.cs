namespace Nightjar.Game.Scenes.Chapter01;

/// <summary>The typewriter, close.</summary>
public sealed class M1_1127Panel : PanelBase
{
    /// <summary>Once the sheet has been read, stepping back from it has Ines say what it means.</summary>
    public void Btn_Back()
    {
        if (Data.GetMissionClue("1127") is not null)
            DelayCallAction.Instance.DelayStart(0.4f, () => GameFactory.CanStartChat("S6022"));
        Btn_Close();
    }
}
