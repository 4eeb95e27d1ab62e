namespace Nightjar.Game.Casework;

/// <summary>A hypothesis held up before its map opens.</summary>
public sealed class GuessItemPop : Behaviour
{
    public const string VerifyGuide = "点击验证猜想";

    private Action? OnBtnClick;

    public required Picture m_IconImage { get; init; }

    public required Label m_NameText { get; init; }

    public required Label m_DesText { get; init; }

    public required Element m_BtnTran { get; init; }

    public required Element m_PopTran { get; init; }

    public GuessReasonMapItem? m_ItemData { get; private set; }

    public GuessDataInfo? m_GuessInfo { get; private set; }

    /// <summary>The card has grown in, so the background may close it.</summary>
    public bool isShow { get; private set; }

    private static GameDataManager Data => GameDataManager.Instance;

    public void ShowItemPop(GuessDataInfo guessInfo, Action action)
    {
        (m_GuessInfo, OnBtnClick, Node.Active, isShow) = (guessInfo, action, true, false);
        m_NameText.SetText(guessInfo.GuessName);
        m_DesText.SetText(guessInfo.GuessDescription);
        GameFactory.ChangeImageSprite(CloseCaseItem.ChapterPictures, m_IconImage, guessInfo.GuessID);
        m_ItemData = Data.GetMissionGuessMapDataByID(guessInfo.GuessID);
        m_PopTran.ScaleIn().Then(() =>
        {
            // The card may have been shut, opened on its map, or left behind with the notebook while it grew, and its growth
            // ends only when it is seen again: then there is no button in sight to point at.
            if (!Node.ActiveInHierarchy)
                return;
            isShow = true;
            if (!Data.GetGuideData(VerifyGuide))
                Guide.Instance.InitClick(GameFactory.UIPointConvert(m_BtnTran), 60, VerifyGuide, null);
        });
    }

    public void Btn_MaskClick()
    {
        if (!isShow)
            return;
        SoundManager.PlayClick();
        Node.Active = false;
    }

    public void Btn_ActionClick()
    {
        SoundManager.PlayClick();
        (isShow, Node.Active) = (false, false);
        if (OnBtnClick is null || m_GuessInfo is null)
            return;
        if (m_ItemData is null)
            Data.NewGuessMap(m_GuessInfo.GuessID);
        OnBtnClick();
    }
}
