namespace Nightjar.Game.Scenes.Chapter02;

/// <summary>The Earl, close. Until the doctor has spoken, looking at him is all there is: the close-up shuts itself behind its words.</summary>
public sealed class M2EarlDiePanle : M2PanleBase
{
    private const string DoctorSpeaks = "S6056";

    [ParagraphId]
    public string m_OpenChatID { get; init; } = "";

    public override void Open()
    {
        base.Open();
        if (Data.GetWatchChatData(DoctorSpeaks))
            return;
        GameFactory.StartChat(m_OpenChatID, _ =>
        {
            Btn_Close();
            Visit(DoctorSpeaks);
        }, IsSave: false);
    }
}
