using Nightjar.Game.Windows;

namespace Nightjar.Game.Story;

/// <summary>The closed cases, any of which can be played again without touching the real progress.</summary>
public sealed class Window_CaseBack : Window<Window_CaseBack>
{
    private static readonly Color Selected = Color.Grey(0.5f);

    /// <summary>One for each chapter, each with a child picture "Image": its padlock.</summary>
    public required Button[] m_Btuttons { get; init; }

    public required Picture[] m_HeadImags { get; init; }

    /// <summary>The page about the selected case.</summary>
    public required Element m_RightObj { get; init; }

    /// <summary>Shown in its place for a case that is not closed yet.</summary>
    public required Label m_UnLockText { get; init; }

    public required Label m_NameText { get; init; }

    public required Label m_ContextText { get; init; }

    /// <summary>Asks whether to go on with an unfinished review or start it again.</summary>
    public required Element m_GoOnSelObj { get; init; }

    public int selIndex { get; private set; }

    private static GameDataManager Data => GameDataManager.Instance;

    public override void Open()
    {
        base.Open();
        m_GoOnSelObj.Active = false;
        var lastClosed = 0;
        foreach (var (index, button) in m_Btuttons.Index().Where(entry => IsClosed((MissionName)entry.Index)))
        {
            Log.Warning("Window_CaseBack---Open--------------->:" + SettingKey.Finished((MissionName)index));
            button.Node.Require("Image").Active = false;
            lastClosed = index;
        }

        Btn_ItemClick(lastClosed);
        m_UnLockText.SetText("SYS1167");
    }

    public void Btn_ItemClick(int index)
    {
        selIndex = index;
        foreach (var (each, button) in m_Btuttons.Index())
            button.Node.Require<Picture>().Color = button.Node.Require("Image").Require<Picture>().Color = each == index ? Selected : Color.White;

        var page = IsClosed((MissionName)index) ? Data.caseBackData.GetItemByMissionID(index + 1) : null;
        m_RightObj.Active = page is not null;
        m_UnLockText.SetActive(page is null);
        if (page is not null)
            Show(page);
    }

    /// <summary>Starts the review, first asking what to do with one that was left unfinished.</summary>
    public void Btn_GoMission()
    {
        var chapter = (MissionName)selIndex;
        var earlier = FileManager.ReadRecord<SerializationDictionary<string, string>>(
            SaveFiles.BaseName(chapter, inReview: true), failure => Log.Error(SaveFiles.OperationsDamaged + failure));
        if (earlier is not null && !earlier.ToDictionary().ContainsKey(SettingKey.Finished(chapter)))
        {
            m_GoOnSelObj.Active = true;
            return;
        }

        if (earlier is not null)
            DelCaseBackData(selIndex + 1);
        Btn_GonoMission();
    }

    /// <summary>Goes on from the review's files as they are, after a video whose outcome does not matter.</summary>
    public void Btn_GonoMission()
    {
        m_GoOnSelObj.Active = false;
        Data.IsRole2Main = (MissionName)selIndex == MissionName.Mission3;
        GameAnalysis.OpenCaseBack(selIndex + 1);
        AdManager.Instance.ShowRewardAd(_ => GameManager.Instance.StartMission(selIndex, Close, isCaseback: true));
    }

    public void Btn_ReGoMission() => Window_CW.OpenWindow().ShowCaseBackDelete(() =>
    {
        DelCaseBackData(selIndex + 1);
        Btn_GonoMission();
    });

    /// <param name="mission">The chapter's number, from 1.</param>
    public void DelCaseBackData(int mission)
    {
        if (mission == 1)
            Data.ClearReviewGuide();
        SaveFiles.DeleteChapter(SaveFiles.BaseName((MissionName)(mission - 1), inReview: true));
    }

    /// <summary>Chapter 4 counts as closed from its last words on.</summary>
    private static bool IsClosed(MissionName chapter) =>
        Data.GetSetttingData(SettingKey.Finished(chapter), false) || (chapter == MissionName.Mission4 && Data.GetWatchChatData("S6155"));

    private void Show(CaseBackItem page)
    {
        m_NameText.SetText(page.CaseName);
        m_ContextText.SetText(page.Des);
        foreach (var (slot, head) in m_HeadImags.Index())
        {
            head.SetActive(slot < page.Roles.Count);
            if (head.Node.Active)
                head.SetCommonSprite(page.Roles[slot] + "Head");
        }
    }
}
