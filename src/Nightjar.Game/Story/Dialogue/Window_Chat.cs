namespace Nightjar.Game.Story;

/// <summary>The dialogue window. It plays one paragraph, closes, and hands over to the paragraph's rewards.</summary>
public sealed class Window_Chat : DialogueWindow<Window_Chat>
{
    /// <summary>Paragraphs that serve every chapter, and so are spoken by whichever detective leads it.</summary>
    private static readonly HashSet<string> specialChatID =
    [
        "SA1068", "SA1069", "SA1070", "SS1231", "S6070", "S6069", "S6071", "S6072", "S6062",
        "S6063", "S6064", "SA1065", "SA1066", "SA1067", "S6067", "S60001", "S6099", "S6012",
    ];

    /// <summary>Paragraphs that chapter 8 may word its own way, under the same id followed by "1".</summary>
    private static readonly HashSet<string> RewordedInChapter8 =
        ["S6062", "S6063", "S6064", "S6069", "S6070", "S6071", "S6072", "SA1065", "SA1066", "SA1067", "SA1068", "SA1069", "SA1070"];

    /// <summary>
    /// Windows that only the player opens, and shuts when done. A paragraph that comes due while one is open, at the end of an
    /// animation say, waits for it to close rather than talk over it.
    /// </summary>
    private static readonly WindowName[] PlayersOwn =
        [WindowName.Window_AlreadyBuyTip, WindowName.Window_Setting, WindowName.Window_Gift, WindowName.Window_Link, WindowName.Window_MoreGame];

    private bool m_IsSave;
    private Action<string>? m_FinishedCallBack;
    private string m_FirstAddStr = "";
    private IReadOnlyDictionary<string, string> m_ReplaceDic = new Dictionary<string, string>();

    /// <summary>Shown while a paragraph is a telephone call.</summary>
    public required Element m_PhoneImage { get; init; }

    public string m_ParagraphId { get; private set; } = "";

    /// <summary>The notebook, its boards and the pop-ups over them.</summary>
    protected override bool IsOverPage => WindowManager.Instance.IsOpen(WindowName.Window_Analyze);

    protected override bool IsOverBoard => GuessReasonMap.Instance is { Element.ActiveInHierarchy: true };

    /// <summary>Starts a paragraph, in place of any that is playing.</summary>
    /// <returns>Null when it has no lines; the callback has then run already.</returns>
    public Window_Chat? StartChat([ParagraphId] string ParagraphId, Action<string>? FinishedCallBack, bool IsSave)
    {
        var windows = WindowManager.Instance;
        if (PlayersOwn.Where(windows.IsOpen).Select(windows.GetWindow<WindowBase>).FirstOrDefault() is { } open)
            return WaitFor(open, ParagraphId, FinishedCallBack, IsSave);

        UIRoot.Instance.HideWeakGuide();
        m_PhoneImage.Active = false;
        Log.Info("--------=====对话ID=====---------------:" + ParagraphId);
        if (LinesOf(ParagraphId) is { Count: > 0 } lines)
        {
            (m_ParagraphId, m_FinishedCallBack, m_IsSave) = (ParagraphId, FinishedCallBack, IsSave);
            PlayLines(lines);
            return this;
        }

        // Closed first, because the callback may well start the next paragraph.
        Log.Error("=====没有对话ID=====:" + ParagraphId);
        Close();
        FinishedCallBack?.Invoke(ParagraphId);
        return null;
    }

    /// <summary>Puts a text before every line of the paragraph.</summary>
    public Window_Chat? StartChat(string addStr, string ParagraphId, Action<string>? FinishedCallBack)
    {
        m_FirstAddStr = addStr;
        return StartChat(ParagraphId, FinishedCallBack, IsSave: true);
    }

    /// <summary>Fills in placeholders, in this paragraph and in later ones until others are given.</summary>
    public Window_Chat? StartChat(IReadOnlyDictionary<string, string> replaceDic, string ChatID, Action<string>? FinishedCallBack)
    {
        m_ReplaceDic = replaceDic;
        return StartChat(ChatID, FinishedCallBack, IsSave: true);
    }

    /// <summary>The top bar lies faded under the line; a tap on one of its buttons was meant for the button, and reads nothing on.</summary>
    public override void Btn_ContentClick()
    {
        if (Windows.TopBar.Window_Common.GetWindow()?.IsOnButton(World.Pointer.Position) == true)
            return;
        base.Btn_ContentClick();
    }

    public Window_Chat SetFinishCallBack(Action<string> callback)
    {
        m_FinishedCallBack += callback;
        return this;
    }

    public void CloseChat()
    {
        if (m_IsSave)
            Data.SaveWatchChatData(m_ParagraphId);
        Close();
        GameFactory.ChatEndCall(m_ParagraphId, m_FinishedCallBack);
    }

    /// <summary>The portrait on the right stays for the next paragraph.</summary>
    public override void Close()
    {
        (m_FirstAddStr, m_PhoneImage.Active) = ("", false);
        m_LeftChatRole.ClearObj();
        ClearLines();
        base.Close();
    }

    protected override void OnLastLineRead() => CloseChat();

    protected override void ShowLine(string lineId, string speaker)
    {
        Log.Info("=====对话子ID=====:" + lineId);
        var isRecast = Data.IsRole2Main && specialChatID.Contains(m_ParagraphId) && GameDataManager.IsRealId(speaker);
        if (isRecast)
            speaker = Cast.Teo;

        var text = m_ReplaceDic.Aggregate(m_FirstAddStr + LanguageManager.GetText(lineId), (line, pair) => line.Replace(pair.Key, pair.Value));
        // Leading, each keeps the leader's side whatever they are wearing.
        if (speaker == (Data.IsRole2Main ? Cast.Teo : Cast.Ines) || speaker == (Data.IsRole2Main ? Cast.TeoDressedUp : Cast.InesNight))
        {
            Speak(lineId, text, speaker, Right, (isRecast && Data.IsNowMission(MissionName.Mission4) ? Cast.TeoDressedUp : speaker, false));
            return;
        }

        if (m_IsFirst)
            m_RightChatRole.ClearObj();
        // Teo is drawn looking left in either coat, so on the left he is turned to face whoever listens.
        Speak(lineId, text, speaker, Left, (speaker, IsMirrored: speaker is Cast.Teo or Cast.TeoDressedUp));
    }

    private Window_Chat WaitFor(WindowBase open, string paragraphId, Action<string>? finished, bool isSave)
    {
        var prefix = m_FirstAddStr;
        Close();
        open.WhenClosed(() =>
        {
            // A telephone call is marked as one by its caller, after the start.
            var isCall = m_PhoneImage.Active;
            m_FirstAddStr = prefix;
            OpenWindow().StartChat(paragraphId, finished, isSave)?.m_PhoneImage.Active = isCall;
        });
        return this;
    }

    private static List<string>? LinesOf(string paragraphId)
    {
        var paragraph = Data.m_ChatParagraphDic.GetValueOrDefault(paragraphId);
        if (!Data.IsNowMission(MissionName.Mission8) || !RewordedInChapter8.Contains(paragraphId))
            return paragraph?.ChatID;
        Log.Info("--------=====对话ID 2=====---------------:" + paragraphId);
        return (Data.m_ChatParagraphDic.GetValueOrDefault(paragraphId + "1") ?? paragraph)?.ChatID;
    }
}
