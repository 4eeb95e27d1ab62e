namespace Nightjar.Game.Scenes.Chapter02;

/// <summary>
/// The aisle outside the study. The first time, the study door will not give until Teo kicks it in; after that it stands open.
/// Its flag is saved as the kick starts, so a door kicked in a game that was quit before the study opened is still a way in.
/// </summary>
public sealed class M2AislePanel : M2PanleBase
{
    private const string Arriving = "S6053";
    private const string Locked = "S60531";
    private const string WaistcoatKey = "1212";

    public required PanelBase m_BedRoom { get; init; }

    public required M2OpenDoorAnim m_OpenDoorAnim { get; init; }

    private bool IsDoorOpen => m_Value == GameDataManager.True;

    public override void Init()
    {
        base.Init();
        if (IsDoorOpen)
            m_OpenDoorAnim.m_GoStudyRoomBtn.Active = true;
    }

    public override void Open()
    {
        base.Open();
        if (IsDoorOpen)
            return;

        // A game quit while the door was being tried has heard the arrival, and takes up from the door.
        if (Data.GetWatchChatData(Arriving))
            TryTheDoor();
        else
            GameFactory.StartChat(Arriving, _ => TryTheDoor());
    }

    public void Btn_OpenBedRoom()
    {
        if (Data.IsCluesAnalyzeOk(WaistcoatKey))
            m_BedRoom.Btn_Open();
        else
            GameFactory.StartChat("S6058");
    }

    private void TryTheDoor()
    {
        if (Data.GetWatchChatData(Locked))
            KickDoor();
        else
            GameFactory.StartChat(Locked, _ => KickDoor());
    }

    // The door looks shut until it gives: while Miss Sayle is saying it is locked, nobody should see it broken.
    private void KickDoor()
    {
        Complete();
        SoundManager.Instance.PlayEffect(SoundName.kickDoor);
        m_OpenDoorAnim.Node.Active = true;
        m_Value = GameDataManager.True;
    }
}
