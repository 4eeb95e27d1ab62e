namespace Nightjar.Game.Scenes.Chapter09;

/// <summary>
/// Brandt's half-basement office, grey light from the high window and the green lamp on. The camera on its bracket ran all
/// night; once Teo has set the tape rewinding, the next visit plays it on the little screen over the recorder.
/// </summary>
public sealed class M9OfficePanel : M9PanelBase
{
    private const string TapeRewinding = "S9022";
    private const string StillRewinding = "S10027";
    private const string Recording = "S9023";
    private const string ThoseNight = "S9012";

    /// <summary>The hints count the tape as seen by the key of its last still, which no tap of its own writes.</summary>
    private const string TapeSeen = "GetClue1931";

    /// <summary>The recorder's little screen, showing the tape's picture until it has been watched.</summary>
    public required Element m_VideoGo { get; init; }

    public override void Open()
    {
        base.Open();
        if (Data.GetWatchChatData(Recording))
            Watched();
        else if (Data.GetWatchChatData(TapeRewinding))
            InvokeLater(() => GameFactory.StartChat(Recording, _ => Watched()), ChapterNine.WordsDelay);
    }

    public void Btn_CameraClick()
    {
        if (!Data.GetWatchChatData(TapeRewinding))
            GameFactory.StartChat(TapeRewinding);
        else if (!Data.GetWatchChatData(Recording))
            GameFactory.StartChat(StillRewinding);
    }

    public void Btn_ClosePanel() => Btn_Close(() => GameFactory.CanStartChat(ThoseNight));

    // Also on the visit after the tape played by itself, or after a quit between its end and this.
    private void Watched()
    {
        m_VideoGo.Active = false;
        Data.SaveOperationData(TapeSeen);
    }
}
