namespace Nightjar.Game.Casework;

/// <summary>
/// Picture hints: bought one at a time with tips, in the chapter's order, and kept for good.
/// Three faces: the browser of bought hints, the offer of the first, and the suggestions when there is nothing to sell.
/// </summary>
public sealed partial class Window_AlreadyBuyTip : Window<Window_AlreadyBuyTip>
{
    private const float VeilAlpha = 100 / 255f;

    private readonly List<string> nowMisAreadyBuyTipIDs = [];
    private int nowIndex;

    /// <summary>What the offer's button buys: the first hint, or the next one.</summary>
    private Action? m_OfferAction;

    public required Picture m_TipImage { get; init; }

    /// <summary>The scrolled content that the picture fills, sized to its shape.</summary>
    public required Element m_TipImageConent { get; init; }

    public required Picture m_BtnPreImage { get; init; }

    public required Picture m_BtnNextImage { get; init; }

    public required Label m_PicName { get; init; }

    public required Picture m_MaskImage { get; init; }

    public required Element m_NextBuyImage { get; init; }

    public required Label m_NextTipGold { get; init; }

    /// <summary>The price on the first offer.</summary>
    public required Label m_OfferPrice { get; init; }

    public required Picture m_AlreadyGetImg { get; init; }

    public int m_MissionId { get; private set; }

    private Element tipPanel => Node.Require("TipsPanel");

    private Element firstBuyPanel => Node.Require("FirstBuyPanel");

    private Element m_NoCanBuyPanel => Node.Require("NoCanBuyPanel");

    private static GameDataManager Data => GameDataManager.Instance;

    public override void Init(WindowName name)
    {
        base.Init(name);
        tipPanel.Active = firstBuyPanel.Active = m_NoCanBuyPanel.Active = false;
    }

    public override void Open()
    {
        base.Open();
        m_MissionId = TipOffer.MissionBase;
        ShowTyep();
    }

    public override void Close()
    {
        base.Close();
        nowIndex = 0;
        nowMisAreadyBuyTipIDs.Clear();
    }

    public void ShowTyep()
    {
        if (Data.GetUnLockTips().Any(id => TipOffer.IsOfChapter(id, m_MissionId)))
        {
            ShowPanels(tips: true, offer: false, nothing: false);
            EnterTip();
        }
        else if (TipOffer.EnterFisrtTip() is { } first)
        {
            ShowPanels(tips: false, offer: true, nothing: false);
            m_OfferAction = Btn_FirstPanelBuyTip;
            m_OfferPrice.Text = first.useGold.ToString();
        }
        else
        {
            ShowPanels(tips: false, offer: false, nothing: true);
        }
    }

    public void ShowImage(int index)
    {
        if (index < 0 || index >= nowMisAreadyBuyTipIDs.Count || Data.tipData.GetTipInfoByID(int.Parse(nowMisAreadyBuyTipIDs[index])) is not { } tip)
            return;
        m_AlreadyGetImg.Node.Active = TipOffer.IsCheckOk(tip);
        GameFactory.ChangeImageSprite(CasePackages.Pictures, m_TipImage, tip.picName);
        FitPicture();
        m_PicName.Text = Data.IsDebugTest ? tip.ID.ToString() : "";
        m_MaskImage.Alpha = 0;
    }

    public void ShowImageById(int id)
    {
        var index = nowMisAreadyBuyTipIDs.IndexOf(id.ToString());
        if (index < 0)
            return;
        nowIndex = index;
        ShowImage(index);
    }

    /// <summary>The newest hint, under a light veil that says it is the end of the pile.</summary>
    public void ShowLastImage()
    {
        nowIndex = nowMisAreadyBuyTipIDs.Count - 1;
        ShowImage(nowIndex);
        m_MaskImage.Alpha = VeilAlpha;
    }

    private void ShowPanels(bool tips, bool offer, bool nothing)
    {
        (tipPanel.Active, firstBuyPanel.Active, m_NoCanBuyPanel.Active) = (tips, offer, nothing);
        KeepOneClose();
    }

    /// <summary>The suggestions sit over the browser when it is open, and the browser's own close button serves for both.</summary>
    private void KeepOneClose() => m_NoCanBuyPanel.Require("Close").Active = !tipPanel.Active;

    /// <summary>The picture keeps its shape: as wide as the view, and as tall as that makes it.</summary>
    private void FitPicture()
    {
        var view = m_TipImageConent.Parent is Element parent ? parent.Rect.Size : m_TipImageConent.Size;
        var shape = m_TipImage.Sprite is { } sprite ? sprite.Size.Y / sprite.Size.X : view.Y / view.X;
        m_TipImageConent.Size = new Vector2(view.X, view.X * shape);
        m_TipImageConent.Position = Vector2.Zero;
    }
}
