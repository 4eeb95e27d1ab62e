namespace Nightjar.Game.Scenes.Chapter03;

/// <summary>The infirmary, with the drug cabinet and its keypad.</summary>
public sealed class M3Infirmary : M3PanleBase
{
    public override void Open()
    {
        base.Open();
        ShowTipRedIcon();
        Data.SaveOperationData(nameof(M3Infirmary));
        GameAnalysis.SetUserLevel(15);
    }
}
