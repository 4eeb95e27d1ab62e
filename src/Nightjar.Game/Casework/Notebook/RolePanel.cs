namespace Nightjar.Game.Casework;

/// <summary>The people tab: a head for each person met, and the chosen one's portrait with a card that slides out.</summary>
public sealed class RolePanel : Behaviour
{
    private const float SlideSeconds = 0.3f;
    private static readonly Vector2 CardOut = new(316, -5);
    private static readonly Vector2 CardIn = new(11, -5);

    // A card whose particulars run past its last rule grows to the left, a few steps at a time, and keeps its right edge on the
    // page: its lines stay on the rules, which a smaller type would not.
    private const float CardWidth = 214;
    private const float WidestCard = 330;
    private const float CardStep = 8;

    // As the card comes in the portrait steps left and stands a little smaller in the room the card leaves, so that the card
    // covers none of it; only the empty edge of its drawing may go past the page's edge. A card grown very wide still leaves a bust.
    private static readonly Vector2 PortraitHome = new(-64, -27);
    private const float PortraitScale = 0.78f;
    private const float PortraitWidth = 400;
    private const float SmallestAside = 0.55f;
    private const float PageLeft = -235;
    private const float PastThePage = 24;
    private const float CardGap = 6;

    // The chosen photograph gets a gilt mount and a small lift; tinting the photo itself made faces look like somebody else's.
    private static readonly Color ChosenMount = Color.FromBytes(232, 184, 88);
    private static readonly Vector2 ChosenLift = new(1.08f, 1.08f);

    /// <summary>Each has a child "RedIcon" and calls <see cref="Btn_Click"/> with its own index.</summary>
    public required Picture[] m_RoleHeadImages { get; init; }

    public required Element m_RoleTran { get; init; }

    public required Label m_NoRoleText { get; init; }

    public required Label m_NoSelRoleText { get; init; }

    public required Label m_NameText { get; init; }

    public required Label m_SexText { get; init; }

    public required Label m_ProfessionText { get; init; }

    public required Label m_DesText { get; init; }

    public required Element m_InfoTran { get; init; }

    public required Picture m_RoleInfoBtn { get; init; }

    public RoleInfo? m_NowSelRole { get; private set; }

    public List<RoleInfo> m_RoleInfoList { get; private set; } = [];

    public int m_RoleIndex { get; set; }

    private static GameDataManager Data => GameDataManager.Instance;

    public void Open()
    {
        UpdateInfo();
        for (var i = 0; i < m_RoleHeadImages.Length; i++)
        {
            var head = m_RoleHeadImages[i];
            head.Node.Active = i < m_RoleInfoList.Count;
            if (i >= m_RoleInfoList.Count)
                continue;
            head.SetCommonSprite(m_RoleInfoList[i].ID + "Head");
            head.Node.Require("RedIcon").Active = m_RoleInfoList[i].isNew;
        }

        var selected = m_NowSelRole is not null;
        m_NoRoleText.Node.Active = m_RoleInfoList.Count == 0;
        m_NoSelRoleText.Node.Active = !selected;
        m_RoleTran.Active = m_RoleInfoBtn.Node.Active = selected;
    }

    public void Btn_Click(int index)
    {
        SoundManager.PlayClick();
        for (var i = 0; i < m_RoleHeadImages.Length; i++)
        {
            var head = m_RoleHeadImages[i].Element;
            head.Require("Mount").Require<Picture>().Color = i == index ? ChosenMount : Color.White;
            head.Scale = i == index ? ChosenLift : Vector2.One;
        }

        m_RoleHeadImages[index].Node.Require("RedIcon").Active = false;
        ShowRole(index);
    }

    public void ShowRole(int index)
    {
        if (index >= m_RoleInfoList.Count)
            return;
        var role = m_RoleInfoList[index];
        if (role.isNew)
        {
            role.isNew = false;
            Data.SaveMissionCharacter();
            NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshRedIcon);
        }

        ClearPortrait();
        AssetBundleManager.Instance.LoadAsset<Template>(AssetBundleNames.prefabs, role.ID)?.Instantiate(World, m_RoleTran);

        m_NowSelRole = role;
        m_RoleTran.Active = m_RoleInfoBtn.Node.Active = true;
        m_NoSelRoleText.Node.Active = false;
        m_NameText.SetText(role.NameID);
        m_SexText.Text = role.Age;
        m_ProfessionText.SetText(role.Job);
        m_DesText.SetText(role.Description);
        FitCard();
        SlideCard(false);
        Data.SaveMissionCharacter();
    }

    public void Clear()
    {
        m_NowSelRole = null;
        m_NameText.Text = m_SexText.Text = m_ProfessionText.Text = m_DesText.Text = "";
        ClearPortrait();
    }

    public void Btn_ShowRoleInfo()
    {
        SoundManager.PlayClick();
        SlideCard(true);
    }

    public void Btn_HideRoleInfo()
    {
        SoundManager.PlayClick();
        SlideCard(false);
    }

    private void FitCard()
    {
        m_InfoTran.Size = m_InfoTran.Size with { X = CardWidth };
        while (m_DesText.Overflows && m_InfoTran.Size.X < WidestCard)
            m_InfoTran.Size += new Vector2(CardStep, 0);
    }

    private void SlideCard(bool shown)
    {
        var cardIn = CardIn - new Vector2(m_InfoTran.Size.X - CardWidth, 0);
        m_InfoTran.MoveTo(shown ? cardIn : CardOut, SlideSeconds);
        var right = cardIn.X - CardGap;
        var scale = Math.Clamp((right - PageLeft + PastThePage) / PortraitWidth, SmallestAside, PortraitScale);
        m_RoleTran.MoveTo(shown ? PortraitHome with { X = right - PortraitWidth / 2 * scale } : PortraitHome, SlideSeconds);
        m_RoleTran.ScaleTo(shown ? scale : PortraitScale, SlideSeconds);
    }

    public void UpdateInfo() => m_RoleInfoList = [.. Data.GetMissionRole()];

    private void ClearPortrait()
    {
        foreach (var child in m_RoleTran.Children.ToList())
            child.Destroy();
    }
}
