namespace Nightjar.Game.Scenes.Chapter03;

/// <summary>Ward A, the free ward, where Ines lies waiting for theatre. Sister lets nobody in until she has been talked round.</summary>
public sealed class M3_A_Ward : M3PanleBase
{
    public override void Btn_Open()
    {
        if (Data.GetOperationData(ChapterThree.SisterAgrees))
            base.Btn_Open();
        else
            GameFactory.StartChat(ChapterThree.SisterRefuses);
    }

    public override void Open()
    {
        base.Open();
        ChapterThree.RecordVisit(this, 14);
    }
}
