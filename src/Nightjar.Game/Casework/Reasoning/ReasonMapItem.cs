/*
 * Keeps the state of one slot: the reason placed in it, the one last marked wrong, and the
 * pictures for both. A tap only reports the slot through OnClickAction; the card arrives by
 * SetReasonId, or by SetReasonIdAin when it should grow or shrink into place. ShowErrIcon starts
 * the blinking mark, and placing a different reason stops it.
 */
namespace Nightjar.Game.Casework;

/// <summary>An empty card on the board, waiting for the reason that answers its question.</summary>
public sealed class ReasonMapItem : Behaviour, ITapHandler
{
    private const float GrowFrom = 150;

    private Tween? m_tweener;

    /// <summary>Its place among the hypothesis's needs, in case the expected reason is not among them.</summary>
    public int m_Index { get; init; }

    /// <summary>Without its "R".</summary>
    public required string m_RightReasonID { get; init; }

    public Vector2 m_sizeDelta { get; init; } = new(76.33f);

    public string? m_ReasonId { get; private set; }

    public string? m_ErrReasonID { get; private set; }

    public Action<ReasonMapItem>? OnClickAction { get; set; }

    /// <summary>
    /// Puts the letter back so that it compares with m_ReasonId: "12" becomes "R12".
    /// </summary>
    public string RightId => "R" + m_RightReasonID;

    /// <summary>
    /// False for an empty slot, since null never equals an "R" ID.
    /// </summary>
    public bool IsRight => m_ReasonId == RightId;

    public Picture m_ImageIcon => Node.Require("Image").Require<Picture>();

    private Picture ImageErr => Node.Require("ImageErr").Require<Picture>();

    public void OnTap(PointerEvent e)
    {
        SoundManager.PlayClick();
        OnClickAction?.Invoke(this);
    }

    public void SetReasonId(string reasonId)
    {
        // Placing the same reason again leaves its error mark blinking.
        if (reasonId != m_ReasonId)
        {
            m_tweener?.Pause();
            ImageErr.Node.Active = false;
        }

        m_ReasonId = reasonId;
        m_ImageIcon.Node.Active = true;
        GameFactory.ChangeImageSprite(CasePackages.Pictures, m_ImageIcon, reasonId[1..]);
    }

    public void SetReasonIdAin(string reasonId)
    {
        SetReasonId(reasonId);
        var icon = m_ImageIcon.Element;
        icon.KillTweens();
        icon.Size = new Vector2(GrowFrom);
        icon.ResizeTo(m_sizeDelta, 0.5f).Eased(Ease.InOutBack);
    }

    public void ShowErrIcon()
    {
        ImageErr.Node.Active = true;
        // Built on the first error and kept, so later errors resume the same tween that
        // SetReasonId pauses.
        m_tweener ??= ImageErr.FadeTo(0, 0.3f).Eased(Ease.InOutBack).Looping(style: LoopStyle.BackAndForth).Kept();
        m_tweener.Play();
        m_ErrReasonID = m_ReasonId;
    }

    /// <summary>The mark itself stays until another reason is placed.</summary>
    public void HideErrIcon() => m_ErrReasonID = null;

    protected override void OnCreated()
    {
        m_ImageIcon.Node.Active = false;
        ImageErr.Node.Active = false;
    }
}
