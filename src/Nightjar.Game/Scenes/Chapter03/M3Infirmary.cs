namespace Nightjar.Game.Scenes.Chapter03;

/// <summary>The infirmary, with the drug cabinet and its four brass wheels.</summary>
public sealed class M3Infirmary : M3PanleBase
{
    public override void Open()
    {
        base.Open();
        ChapterThree.RecordVisit(this, 15);
    }
}
