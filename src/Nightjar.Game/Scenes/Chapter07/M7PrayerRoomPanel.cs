namespace Nightjar.Game.Scenes.Chapter07;

/// <summary>The chapel, with Tamsin on a trestle before the screen. Leaving it the first time is when the voice speaks over the house.</summary>
public sealed class M7PrayerRoomPanel : M7PanelBase
{
    private const float VoiceDelay = 0.5f;

    public override void Btn_Close()
    {
        base.Btn_Close();
        if (!Data.GetWatchChatData(ChapterSeven.VoiceGivesThanks))
            InvokeLater(() => MissionManager.Instance.GetPanelByName(MissionManager.MainPanel)?.Open(), VoiceDelay);
    }
}
