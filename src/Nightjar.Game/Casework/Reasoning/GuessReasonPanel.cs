/*
 * Runs the board for one hypothesis. Open keeps or builds the map of that hypothesis, hands it
 * this panel and the shared chooser, then fills the right-hand page; Btn_Verify takes the HP price
 * and starts the map's check. ShowGuessInfo and ShowReasonInfo write to the same name, description
 * and picture, so the later call decides what is read there. HideBoard switches the node off,
 * which also brings back the notebook's tabs through OnDisabled, and then tells the owner through
 * OnCloseCallBack.
 */
using Nightjar.Game.Windows;

namespace Nightjar.Game.Casework;

/// <summary>The cork board of the close-case tab: one hypothesis's map on the left, what the selected card says on the right.</summary>
public sealed class GuessReasonPanel : NotifBase
{
    private static readonly Vector2 MapPosition = new(-100, 0);
    private static readonly Vector2 StampFrom = new(350);
    private static readonly Vector2 StampSize = new(112, 106);

    public required ReasonSelPop m_ReasonSelPop { get; init; }

    public required Picture m_IconImage { get; init; }

    public required Label m_NameText { get; init; }

    public required Label m_DesText { get; init; }

    public required Label m_HPText { get; init; }

    /// <summary>The verify button.</summary>
    public required Button m_ActionBtnObj { get; init; }

    public required Picture m_VerifyScuImage { get; init; }

    public required Element m_RedIcon { get; init; }

    /// <summary>Where the map goes.</summary>
    public required Element m_MapParent { get; init; }

    public GuessReasonMap? m_GuessReasonMap { get; private set; }

    public GuessDataInfo? m_GuessInfo { get; private set; }

    public Action? OnCloseCallBack { get; set; }

    private static GameDataManager Data => GameDataManager.Instance;

    public void Open(GuessDataInfo dataInfo)
    {
        Node.Active = true;
        m_GuessInfo = dataInfo;
        // Shows 0 when isCaseBackGame is set, in step with Btn_Verify, which then takes no HP.
        m_HPText.Text = Data.isCaseBackGame ? "0" : Price(dataInfo).ToString();

        // Before the first map the left side is null and differs from the ID, so a map is built;
        // opening the same hypothesis again keeps its map and the cards on it. A failed build
        // leaves null, so the next Open tries again.
        if (m_GuessReasonMap?.m_GuessInfo.GuessID != dataInfo.GuessID)
        {
            m_ReasonSelPop.Hide();
            m_GuessReasonMap?.Node.Destroy();
            m_GuessReasonMap = NewMap(dataInfo.GuessID);
        }

        // Without a map the board stays up but the right-hand page is not refilled, and Btn_Verify
        // returns before charging.
        if (m_GuessReasonMap is not { } map)
            return;
        map.m_GuessReasonPanel = this;
        map.Open(dataInfo, m_ReasonSelPop);
        ShowGuessInfo();
    }

    public void Btn_Verify()
    {
        SoundManager.PlayClick();
        if (m_GuessInfo is not { } guess || m_GuessReasonMap is not { } map)
            return;
        var price = Price(guess);
        if (!Data.isCaseBackGame)
        {
            // HP equal to the price is enough: 5 HP against a price of 5 goes ahead and leaves 0.
            if (Data.HP < price)
            {
                Window_CW.OpenWindow().ShowHpNotEnough();
                return;
            }

            Data.HP -= price;
        }

        GameAnalysis.StartVerify(guess.GuessID);
        map.Verify();
    }

    public void Btn_Close()
    {
        SoundManager.PlayClick();
        HideBoard();
    }

    /// <summary>The close-case tab shows its list again.</summary>
    public void HideBoard()
    {
        m_ReasonSelPop.Hide();
        Node.Active = false;
        OnCloseCallBack?.Invoke();
    }

    public void Btn_Help()
    {
        SoundManager.PlayClick();
        Window_UnLockTip.OpenWindow().ShowVerifyTip(null);
    }

    public void UpdateMap() => m_GuessReasonMap?.UpdateMap();

    public void ShowGuessInfo()
    {
        if (m_GuessInfo is not { } guess)
            return;
        m_NameText.SetText(guess.GuessName);
        m_DesText.SetText(guess.GuessDescription);
        GameFactory.ChangeImageSprite(CasePackages.Pictures, m_IconImage, guess.GuessID);
    }

    /// <summary>
    /// Takes the ID with its leading letter: "R12" finds the reason, while its picture is named
    /// "12". An unknown ID leaves the page as it was.
    /// </summary>
    public void ShowReasonInfo(string reasonID)
    {
        if (Data.reasons.GetReasonById(reasonID) is not { } reason)
            return;
        m_NameText.SetText(reason.NameID);
        m_DesText.SetText(reason.DescribeID);
        GameFactory.ChangeImageSprite(CasePackages.Pictures, m_IconImage, reasonID[1..]);
    }

    /// <summary>
    /// The button and the stamp exclude each other. With showAnim the stamp shrinks from 350 square
    /// to its resting size in half a second.
    /// </summary>
    public void SetActionBtnActive(bool active, bool showAnim)
    {
        m_ActionBtnObj.Node.Active = active;
        m_VerifyScuImage.Node.Active = !active;
        if (active || !showAnim)
        {
            m_VerifyScuImage.Element.Size = StampSize;
            return;
        }

        var stamp = m_VerifyScuImage.Element;
        // A tween left from an earlier stamp would compete with the new one for the size.
        stamp.KillTweens();
        stamp.Size = StampFrom;
        stamp.ResizeTo(StampSize, 0.5f).Eased(Ease.InBack);
    }

    /// <summary>
    /// Changes only whether the button takes taps; a button hidden by SetActionBtnActive stays
    /// hidden.
    /// </summary>
    public void SetActionBtnEnabled(bool enabled)
    {
        m_ActionBtnObj.Interactable = enabled;
        m_VerifyScuImage.Node.Active = false;
    }

    protected override void OnCreated() => Observe(NotificationName.RefreshRedIcon, OnNotify);

    /// <summary>
    /// The observer hears only later notifications, so the first showing works out the red icon
    /// itself.
    /// </summary>
    protected override void OnFirstEnabled() => OnNotify();

    // The board lies over the whole notebook, but the notebook draws its tabs over its pages; they go while the board is up.
    protected override void OnEnabled() => ShowNotebookTabs(false);

    protected override void OnDisabled() => ShowNotebookTabs(true);

    private void ShowNotebookTabs(bool shown)
    {
        // Climbs from the parent to the nearest node that carries the notebook; with none above,
        // nothing changes.
        for (var node = Element.Parent; node is not null; node = (node as Element)?.Parent)
        {
            if (node.Get<Window_Analyze>() is { } notebook)
            {
                Array.ForEach(notebook.m_Toggle, tab => tab.Node.Active = shown);
                return;
            }
        }
    }

    /// <summary>
    /// The data manager's entry for this ID wins over the one passed in. Text that is no whole
    /// number, or is empty, makes the check free.
    /// </summary>
    private static int Price(GuessDataInfo guess) =>
        int.TryParse((Data.GetGuessDataInfo(guess.GuessID) ?? guess).VerificationHp, out var price) ? price : 0;

    /// <summary>
    /// The layout template is named by the hypothesis's ID, so a new hypothesis needs a template of
    /// that name.
    /// </summary>
    private GuessReasonMap? NewMap(string guessId)
    {
        if (AssetBundleManager.Instance.LoadAsset<Template>(CasePackages.Templates, guessId) is not { } layout)
        {
            Log.Error("猜想没有推理图: " + guessId);
            return null;
        }

        var map = layout.Instantiate(World, m_MapParent).Require<GuessReasonMap>();
        map.Element.Position = MapPosition;
        return map;
    }

    private void OnNotify() => m_RedIcon.Active = Data.GetMissionGuess().Any(guess => guess.isNew);
}
