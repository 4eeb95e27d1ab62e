namespace Nightjar.Game.Casework;

// The interrogation's own lines. Between them the one who asks stands in the middle with the question.
public sealed partial class Window_CloseCase
{
    private static readonly Vector2 AskerPlace = new(-373, 0);

    public void StartChat([ParagraphId] string paragraphId, Action? ended)
    {
        (m_ChatObj.Active, m_ChooseGuessObj.Active, m_LastText.Text, m_TextBg.Active) = (true, false, "", false);

        // The one who asks steps back while the others talk, so that nobody stands twice on the left.
        m_AskRoleImage[0].Node.Active = false;
        Log.Info("----------=====对话ID=====-----------:" + paragraphId);
        m_ChatEndCallBack = ended;
        if (Data.m_ChatParagraphDic.GetValueOrDefault(paragraphId)?.ChatID is { Count: > 0 } lines)
        {
            m_ParagraphId = paragraphId;
            PlayLines(lines);
            return;
        }

        // Better a step without its words than an interrogation that waits for ever.
        Log.Error("=====没有对话ID=====:" + paragraphId);
        ChatClose();
    }

    public override void Btn_ContentClick()
    {
        if (m_IsMaskTouch)
            base.Btn_ContentClick();
    }

    protected override void ShowLine(string lineId, string speaker)
    {
        Log.Info("结案=====对话子ID=====:" + lineId);
        var text = LanguageManager.GetText(lineId);

        // In the third and fourth cases Teo leads, and speaks from the lead's side.
        var leadsFromRight = Data.LastMission is 2 or 3 ? Cast.Teo : Cast.Ines;
        if (speaker == leadsFromRight)
            Speak(lineId, text, speaker, Right, (speaker, false));
        else
            Speak(lineId, text, speaker, Left, (speaker, leadsFromRight == Cast.Ines && speaker == Cast.Teo));
    }

    protected override void OnLastLineRead()
    {
        ShowAsker();
        ChatClose();
    }

    private void ShowAsker()
    {
        var asker = m_NowFlow?.RoleID ?? "";
        foreach (var picture in m_AskRoleImage)
        {
            GameFactory.ChangeImageSprite(nameof(AssetBundleNames.commtex), picture, asker);
            picture.Element.Scale = asker.Contains("1001") || asker.Contains("1002") ? new Vector2(-1, 1) : Vector2.One;
            picture.Color = Color.White;
            picture.SetNativeSize();
        }

        (m_AskRoleImage[0].Element.Position, m_AskRoleImage[0].Node.Active) = (AskerPlace, true);
        m_TextBg.Active = true;
        m_LastText.SetText(m_NowFlow?.AskContent ?? "");
    }

    private void ChatClose()
    {
        ClearLines();
        m_LeftChatRole.ClearObj();
        m_RightChatRole.ClearObj();
        var ended = m_ChatEndCallBack;
        m_ChatEndCallBack = null;
        ended?.Invoke();
    }
}
