namespace Nightjar.Game.Story;

/// <summary>A window that plays lines of dialogue: a portrait and a name plate on each side, and the line typed out between them.</summary>
public abstract class DialogueWindow<T> : Window<T> where T : DialogueWindow<T>
{
    protected const int Left = 0;
    protected const int Right = 1;

    /// <summary>Longer than the gap between the clicks of a player reading on through the talk.</summary>
    private const float AfterLastLine = 0.6f;

    /// <summary>How soon after a tap a paragraph counts as started by it: a scene's own lines follow its tap a beat later.</summary>
    private const double StartedByTap = 0.5;

    /// <summary>
    /// Longer than a slow reader takes between clicks, so that one who clicks past the last line without moving the mouse does not
    /// start the talk again from the button under the box. Moving the mouse away gives the button back at once.
    /// </summary>
    private const double SameSpotPause = 2.5;

    private static readonly Color Silent = Color.Grey(0.2f);

    /// <summary>
    /// Over a page, a speaker is a bust at the corner of the box: head and collar above its edge, the rest behind it. At full height
    /// Teo stood over the clue list and Ines over the text they were talking about. Each bust is framed by its drawing's head square,
    /// for the cast are drawn at different sizes: placed alike, a tall figure's face sat so low that the box cut it at the mouth.
    /// </summary>
    private const float BustScale = 0.36f;

    /// <summary>Where a bust's head square is centred, and how wide it is there: Ines's as she was first framed.</summary>
    private static readonly Vector2 BustHeadAt = new(473, -129);

    private const float BustHeadSize = 102;

    /// <summary>For a drawing without a head square.</summary>
    private static readonly Vector2 BustAt = new(470, -159);

    /// <summary>How far in a plate moves to make room for the bust beside it.</summary>
    private const float BustWidth = 100;

    private (Vector2 Left, Vector2 Right, Vector2 LeftPlate, Vector2 RightPlate) home;

    /// <summary>The arrow that invites a tap to go on: it waits for the line to be typed out, since a tap before then only finishes it.</summary>
    private Element? goOn;

    private IReadOnlyList<string> m_TextsId = [];
    private int m_NowIndex;
    private Tween? typing;

    /// <summary>What the player tapped to start the talk; a paragraph that follows on from another keeps it.</summary>
    private Element? starter;

    public required Picture m_MaskImage { get; init; }

    public required ChatRole m_LeftChatRole { get; init; }

    public required ChatRole m_RightChatRole { get; init; }

    /// <summary>Left, then right.</summary>
    public required Label[] m_ChNameTexts { get; init; }

    /// <summary>The plates behind the names.</summary>
    public required Element[] m_ChNameBgTrans { get; init; }

    public required Label m_ContentText { get; init; }

    /// <summary>Seconds for each character typed.</summary>
    public float m_PerWordSpeed { get; set; } = 0.05f;

    /// <summary>Lines are playing, so taps count.</summary>
    public bool m_IsBegin { get; private set; }

    public bool m_IsTypeWord => typing is { IsPlaying: true };

    protected static GameDataManager Data => GameDataManager.Instance;

    /// <summary>The line being shown is its paragraph's first.</summary>
    protected bool m_IsFirst => m_NowIndex == 0;

    public override void Init(WindowName name)
    {
        base.Init(name);
        UIRoot.Instance.KeepFullScreen(m_MaskImage.Element);
        goOn = Element.SelfAndDescendants().OfType<Element>().FirstOrDefault(each => each.Name == "GoOn");
        home = (m_LeftChatRole.Element.Position, m_RightChatRole.Element.Position, m_ChNameBgTrans[Left].Position, m_ChNameBgTrans[Right].Position);
    }

    /// <summary>The talk is about a page the player is reading, so the speakers must leave it in view.</summary>
    protected virtual bool IsOverPage => false;

    protected virtual bool IsOverBoard => false;

    /// <summary>A tap finishes the typing, or else goes on.</summary>
    public virtual void Btn_ContentClick()
    {
        if (!m_IsBegin)
            return;
        if (m_IsTypeWord)
        {
            typing?.Complete();
            return;
        }

        SoundManager.PlayClick();
        if (m_NowIndex < m_TextsId.Count)
        {
            ShowNextLine();
            return;
        }

        UIRoot.Instance.HoldTaps(AfterLastLine);
        if (starter is { } button)
            World.Pointer.RefuseRepeats(button, SameSpotPause);
        OnLastLineRead();
    }

    protected void PlayLines(IReadOnlyList<string> lineIds)
    {
        (m_TextsId, m_NowIndex, m_IsBegin) = (lineIds, 0, true);
        if (World.Pointer.LastTap is not ({ } tapped, var at) || World.Time.Now - at > StartedByTap)
            starter = null;
        else if (!IsMine(tapped))
            starter = tapped;
        UIRoot.Instance.ReleaseTaps();
        ShowNextLine();
    }

    /// <summary>Stops playing, and empties the labels and plates.</summary>
    protected void ClearLines()
    {
        typing?.Kill();
        (m_IsBegin, m_ContentText.Text) = (false, "");
        ShowName(Left, "");
        ShowName(Right, "");
    }

    /// <summary>Decides who says the line and how it reads, and hands it to <see cref="Speak"/>.</summary>
    protected abstract void ShowLine(string lineId, string speaker);

    protected abstract void OnLastLineRead();

    /// <param name="lineId">Gives the face, and whether the screen shakes.</param>
    /// <param name="text">What is typed.</param>
    /// <param name="speaker">Whose name is shown; nobody's for a blank id.</param>
    /// <param name="side">Where the speaker usually stands; a line written to stand across takes the other side, still facing in.</param>
    /// <param name="portrait">Whose portrait is shown, and whether it is mirrored.</param>
    protected void Speak(string lineId, string text, string speaker, int side, (string Role, bool IsMirrored) portrait)
    {
        var isNamed = GameDataManager.IsRealId(speaker);
        var language = LanguageManager.Instance;
        if (!language.GetChatShakeType(lineId).IsNull())
            UIRoot.Instance.DoShake();
        if (language.IsChatAcross(lineId))
            (side, portrait.IsMirrored) = (Right - side, !portrait.IsMirrored);
        // A board reads out the chosen card on its right, which is what its remarks are about: the speaker stands at the left.
        if (side == Right && IsOverBoard)
            (side, portrait.IsMirrored) = (Left, !portrait.IsMirrored);

        var (speaking, listening) = side == Left ? (m_LeftChatRole, m_RightChatRole) : (m_RightChatRole, m_LeftChatRole);
        speaking.ShowRole(isNamed ? portrait.Role : "", language.GetChatRoleFaceType(lineId), portrait.IsMirrored);
        StandAside(IsOverPage);
        // Standing across, the speaker may leave a copy of themselves on the other side.
        if (listening.m_RoleId == speaking.m_RoleId)
            listening.ClearObj();
        else
            listening.GreyRole();

        ShowName(side, isNamed ? LanguageManager.GetText(Data.GetRoleNameByID(speaker)) : "");
        // Nobody says a narrator's line, so no plate stays up across from it as though its listener had.
        if (!isNamed)
            ShowName(Right - side, "");
        for (var each = Left; each <= Right; each++)
            m_ChNameTexts[each].Color = m_ChNameBgTrans[each].Require<Picture>().Color = each == side ? Color.White : Silent;

        typing?.Kill();
        m_ContentText.Text = text;
        goOn?.Active = false;
        typing = m_ContentText.Type(text, m_PerWordSpeed * m_ContentText.Layout.CharacterCount).Then(() => goOn?.Active = true);
    }

    private void StandAside(bool isOverPage)
    {
        var (left, right) = (m_LeftChatRole.Element, m_RightChatRole.Element);
        (left.Scale, left.Position) = isOverPage ? Bust(m_LeftChatRole, outward: -1) : (Vector2.One, home.Left);
        (right.Scale, right.Position) = isOverPage ? Bust(m_RightChatRole, outward: 1) : (Vector2.One, home.Right);
        var inward = new Vector2(isOverPage ? BustWidth : 0, 0);
        (m_ChNameBgTrans[Left].Position, m_ChNameBgTrans[Right].Position) = (home.LeftPlate + inward, home.RightPlate - inward);
    }

    /// <summary>
    /// The head square at <see cref="BustHeadAt"/> and <see cref="BustHeadSize"/> wide, but never larger than <see cref="BustScale"/>
    /// makes the drawing, so that a bust drawn with a small head is no wider than the room beside its name plate.
    /// </summary>
    private static (Vector2 Scale, Vector2 Position) Bust(ChatRole role, int outward)
    {
        if (role.m_RoleFace is not { HeadBox: { } head } face)
            return (new Vector2(BustScale), BustAt with { X = outward * BustAt.X });
        var scale = MathF.Min(BustScale, BustHeadSize / head.Size.X);
        // A mirrored drawing has its head on the other side of its centre.
        var centre = head.Position * face.Element.Scale * scale;
        return (new Vector2(scale), (BustHeadAt with { X = outward * BustHeadAt.X }) - centre);
    }

    private bool IsMine(Element element)
    {
        for (Node? node = element; node is not null; node = (node as Element)?.Parent)
        {
            if (node == Element)
                return true;
        }

        return false;
    }

    private void ShowNextLine()
    {
        var lineId = m_TextsId[m_NowIndex];
        ShowLine(lineId, Data.m_ChatManDic.GetValueOrDefault(lineId, ""));
        m_NowIndex++;
    }

    private void ShowName(int side, string name)
    {
        var (label, plate) = (m_ChNameTexts[side], m_ChNameBgTrans[side]);
        if (label.Text == name)
            return;
        var isRevealed = !label.Text.IsNull();
        label.Text = name;
        plate.KillTweens();
        var size = new Vector2(name.IsNull() ? 0 : label.PreferredWidth + 60, 50);

        // Only an empty plate grows to uncover its name: one that changes names takes the new width at once, or a longer name
        // would show cut off at the plate's inner edge until it had caught up.
        if (isRevealed || name.IsNull())
            plate.Size = size;
        else
            plate.ResizeTo(size, 0.25f);
    }
}
