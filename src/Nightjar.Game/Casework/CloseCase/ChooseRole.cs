namespace Nightjar.Game.Casework;

/// <summary>The suspects' cards on a carousel, for naming the culprit.</summary>
public sealed class ChooseRole : Behaviour
{
    // The chief is never a suspect.
    private const string NeverSuspected = "Role1006";

    // Each card is laid out three times over, so that the ring has enough cards to turn however few the suspects.
    private const int Rounds = 3;

    private Action<RoleInfo>? m_Action;

    public required UI_Control_ScrollFlow m_ScrollFlow { get; init; }

    /// <summary>The card that is copied for each suspect; its picture shows them.</summary>
    public required UI_Control_ScrollFlow_Item m_ScrollViewItem { get; init; }

    public required ChooseRolePop m_ChooseRolePop { get; init; }

    public List<RoleInfo> m_RoleList { get; private set; } = [];

    public int m_NowRoleIndex { get; private set; }

    public void ShowChooseRole(Action<RoleInfo> chosen)
    {
        Node.Active = true;
        m_Action = chosen;
        m_RoleList = [.. GameDataManager.Instance.GetMissionRole()];
        m_ScrollFlow.Clear();
        for (var round = 0; round < Rounds; round++)
        {
            for (var i = 0; i < m_RoleList.Count; i++)
            {
                if (m_RoleList[i].ID == NeverSuspected)
                    continue;
                var card = m_ScrollViewItem.Element.Copy(m_ScrollFlow.Rect).Require<UI_Control_ScrollFlow_Item>();
                (card.index, card.Node.Active) = (i, true);
                GameFactory.ChangeImageSprite(nameof(AssetBundleNames.commtex), card.img, m_RoleList[i].ID);
                card.img.SetNativeSize();
                Array.ForEach(card.txtList, name => name.SetText(m_RoleList[i].NameID));
                m_ScrollFlow.AddChild(card);
            }
        }

        m_ScrollFlow.Refresh();
    }

    public void Btn_PreRole()
    {
        m_ScrollFlow.ToBefore();
        SoundManager.PlayClick();
    }

    public void Btn_NextRole()
    {
        m_ScrollFlow.ToNext();
        SoundManager.PlayClick();
    }

    public void Btn_SureRole()
    {
        SoundManager.PlayClick();

        // A card still turning is brought to rest first, so that the one named is the one seen in the middle, and the one accused.
        m_ScrollFlow.CompleteMove();

        // With nobody on the carousel there is nobody to accuse.
        if (m_ScrollFlow.Current is not { } centred)
            return;
        m_NowRoleIndex = centred.index;
        m_ChooseRolePop.OpenPop(() => Accuse(centred.index), m_RoleList[centred.index].NameID);
    }

    protected override void OnEnabled() => m_ScrollFlow.MoveEnd += OnMoveEnd;

    protected override void OnDisabled() => m_ScrollFlow.MoveEnd -= OnMoveEnd;

    private void OnMoveEnd(UI_Control_ScrollFlow_Item centred) => m_NowRoleIndex = centred.index;

    private void Accuse(int index)
    {
        if (index < m_RoleList.Count)
            m_Action?.Invoke(m_RoleList[index]);
    }
}
