namespace Nightjar.Game.Casework;

/// <summary>One card in the chooser: a reason the chapter holds, or face down for one still to be found.</summary>
public sealed class ReasonPopSelItem : Behaviour, ITapHandler
{
    public const string FaceDown = "1000";

    private Tween? m_Tweener;

    public required Picture m_IconImage { get; init; }

    /// <summary>The ring that turns round the selected card.</summary>
    public required Picture m_SelImage { get; init; }

    public required Picture m_ErrImage { get; init; }

    /// <summary>Marks the right answer for the developers.</summary>
    public required Picture m_DebugImage { get; init; }

    /// <summary>The reason's name under its picture, so the cards can be told apart at a glance.</summary>
    public required Label m_NameText { get; init; }

    public Action<ReasonPopSelItem>? OnSelAction { get; set; }

    /// <summary>With its "R"; none for a face-down card.</summary>
    public string? m_ReasonID { get; private set; }

    public void OnTap(PointerEvent e) => Btn_ItemClick();

    public void Btn_ItemClick()
    {
        SoundManager.PlayClick();
        OnSelAction?.Invoke(this);
    }

    public void SetItemInfo(string reasonId)
    {
        (m_ReasonID, Node.Active, m_SelImage.Node.Active) = (reasonId, true, false);
        GameFactory.ChangeImageSprite(CasePackages.Pictures, m_IconImage, reasonId[1..]);
        m_NameText.SetText(() => GameDataManager.Instance.reasons.GetReasonById(reasonId) is { } reason ? LanguageManager.GetText(reason.NameID) : "");
    }

    public void Select()
    {
        m_SelImage.Node.Active = true;
        // The frame is square like the card, so it breathes rather than turns.
        m_Tweener ??= m_SelImage.Element.ScaleTo(1.03f, 0.7f).Eased(Ease.InOutSine).Looping(style: LoopStyle.BackAndForth).Kept();
        m_Tweener.Play();
    }

    public void UnSelect()
    {
        m_Tweener?.Pause();
        m_SelImage.Node.Active = false;
    }

    public void Clear()
    {
        (OnSelAction, m_ReasonID, m_NameText.Text) = (null, null, "");
        m_IconImage.SetCommonSprite(FaceDown);
        UnSelect();
        HideErrIcon();
        m_DebugImage.Node.Active = false;
        Node.Active = false;
    }

    public void ShowErrIcon() => m_ErrImage.Node.Active = true;

    public void HideErrIcon() => m_ErrImage.Node.Active = false;

    public void ShowDebugImage() => m_DebugImage.Node.Active = true;
}
