namespace Nightjar.Game.Scenes.Chapter06;

/// <summary>
/// Ines's bedroom at half past eleven. She will not go back to bed with the window unanswered: until the two lights are seen the
/// way out is hidden, and a tap on the room says so.
/// </summary>
public sealed class M6BedRoomPanel : M6PanelBase
{
    private const string WontGoBack = "S7027";
    private const string WindowGuide = "M6ClickWindow";
    private const float GuideRadius = 60;

    private static readonly Vector2 WindowGuidePlace = new(-319.2f, 159);

    /// <summary>The window, which opens the fog.</summary>
    public required Element m_dawuBtn { get; init; }

    /// <summary>The faint ring on the glass.</summary>
    public required Element m_guideTipObj { get; init; }

    public required Element m_BackBtnObj { get; init; }

    private static bool IsFogWatched => Data.GetWatchChatData(ChapterSix.FogWatched);

    public override void Open()
    {
        base.Open();
        if (!IsFogWatched)
            return;
        (m_dawuBtn.Active, m_guideTipObj.Active, m_BackBtnObj.Active) = (false, false, true);
    }

    public override void ChatEnd()
    {
        if (!Data.GetOperationData(ChapterSix.BedroomDone) && !IsFogWatched)
            Guide.Instance.InitClick2(WindowGuidePlace, GuideRadius, WindowGuide, FinishCallBack: null);
        base.ChatEnd();
    }

    public void Btn_Back()
    {
        if (IsFogWatched)
            Btn_Close();
        else
            GameFactory.StartChat(WontGoBack);
    }

    /// <summary>A tap on the room, which matters only while the window is unanswered.</summary>
    public void Btn_ClickTip()
    {
        if (!IsFogWatched)
            GameFactory.StartChat(WontGoBack);
    }
}
