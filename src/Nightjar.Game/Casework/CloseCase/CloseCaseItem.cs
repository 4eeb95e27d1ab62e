/*
 * Draws one hypothesis from two sources: the GuessDataInfo passed to Refresh and the saved map
 * record looked up by its id. The child parts are found by node name at each use, so those names
 * must match the layout. CloseCasePanel refreshes a cell, then sets OnItemClick; Clear drops both.
 */
namespace Nightjar.Game.Casework;

/// <summary>One hypothesis on the case tab: its picture, how many slots are filled, and whether it stood up.</summary>
public sealed class CloseCaseItem : Behaviour
{
    public GuessDataInfo? m_GuessInfo { get; private set; }

    public Action<CloseCaseItem>? OnItemClick { get; set; }

    private static GameDataManager Data => GameDataManager.Instance;

    public void Refresh(GuessDataInfo guessInfo)
    {
        (m_GuessInfo, Node.Active) = (guessInfo, true);
        Part("TextID").Active = Data.IsDebugTest;
        Part("TextID").Require<Label>().Text = guessInfo.GuessID;
        GameFactory.ChangeImageSprite(ChapterPictures, Part("Tile/Image").Get<Picture>(), guessInfo.GuessID);
        Part("RedIcon").Active = guessInfo.isNew;
        Part("Name").Require<Label>().SetText(guessInfo.GuessName);

        var record = Data.GetMissionGuessMapDataByID(guessInfo.GuessID);
        Part("Text").Active = record is not null;
        // With two slots holding a real id and three reasons needed, this reads "2/3"; without a
        // record it is blank.
        Part("Text").Require<Label>().Text = record is null ? "" : $"{record.GRMapInfoList.Count(IsAnswered)}/{guessInfo.GuessNeedReasons.Count}";
        Part("ImageSuc").Active = record is { IsVerify: true };
        // Both flags are needed: a record that is neither proven nor already checked shows no mark
        // at all.
        Part("ImageErr").Active = record is { IsVerify: false, IsAlreadyVerify: true };
    }

    public void Clear()
    {
        (OnItemClick, m_GuessInfo) = (null, null);
        Node.Active = false;
    }

    public void Btn_Click()
    {
        SoundManager.PlayClick();
        if (OnItemClick is null)
            return;
        // Hides the dot on this cell only; the stored isNew flag is cleared by
        // CloseCasePanel.GuessItemSelect.
        Part("RedIcon").Active = false;
        OnItemClick(this);
    }

    internal static string ChapterPictures => MissionManager.Instance.GetNowMissionName().ToString();

    private static bool IsAnswered(GRMapInfo slot) => GameDataManager.IsRealId(slot.ReasonID);

    private Element Part(string name) => Node.Require(name);
}
