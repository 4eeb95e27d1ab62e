namespace Nightjar.Game.Scenes.Chapter08;

/// <summary>
/// The red motorbike by the boathouse door. Its talk ends with Ines walking out to where the drift stops, so the first time it is
/// done it leaves by itself for the ice. The way to the ice on the map is its done look, so a quit between the two still finds it.
/// </summary>
public sealed class M8MotorbikePanel : M8PanelBase
{
    public override void ChatEnd()
    {
        var wasDone = m_Value == GameDataManager.True;
        base.ChatEnd();
        if (wasDone || ChapterEight.Panel(ChapterEight.IcePanel) is not { } ice)
            return;
        Btn_Close(() => MissionManager.Instance.OpenPanel(ice));
    }
}
