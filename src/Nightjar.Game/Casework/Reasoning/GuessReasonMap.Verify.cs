using Nightjar.Game.Windows;

namespace Nightjar.Game.Casework;

// The verification: three seconds of suspense, then each slot is held against the reason it expects.
public sealed partial class GuessReasonMap
{
    private static readonly string[] Praise = ["S6069", "S6070", "S6071", "S6072", "S6062", "S6063", "S6064"];
    private static readonly string[] Doubt = ["SA1065", "SA1066", "SA1067"];

    public void Verify()
    {
        IsVerifyOver = true;
        SoundManager.Instance.PlayEffect(SoundName.validationimg_e);
        VerifyAnimation.Instance.ShowAinmation(Compare);
    }

    private void Compare()
    {
        var record = m_GuessMapItemData ?? Data.AddGuessMap(new GuessReasonMapItem { GusesID = m_GuessInfo.GuessID });
        List<string> wrongNames = [];
        foreach (var slot in m_ReasonItems)
        {
            if (slot.IsRight)
            {
                slot.HideErrIcon();
                continue;
            }

            slot.ShowErrIcon();
            if (Data.reasons.GetReasonById(slot.m_ReasonId) is { } reason)
                wrongNames.Add(LanguageManager.GetText(reason.NameID));
            record.GetGRMapInfoByRightID(slot.RightId)?.IsShowErrTip = true;
        }

        record.IsAlreadyVerify = true;
        record.IsVerify = m_ReasonItems.All(slot => slot.IsRight);
        Data.SaveMissionGuessMapData();

        if (record.IsVerify)
        {
            // The proof is saved, and nothing proves it again: a quit before the story's next words end, or even before the
            // praise that comes first, would lose what they hand over.
            if (FollowUp() is { } followUp)
                SaveRepair.Started(followUp.Id);
            SoundManager.Instance.PlayEffect(SoundName.GuessSuc_e);
            Window_Chat.OpenWindow().StartChat("", Pick(Praise), _ => AfterSuccess());
        }
        else
        {
            SoundManager.Instance.PlayEffect(SoundName.validatfail_e);
            // The remark names the wrong cards where its {0} stands.
            var named = new Dictionary<string, string> { ["{0}"] = LanguageManager.QuoteTitles(wrongNames) };
            Window_Chat.OpenWindow().StartChat(named, Pick(Doubt), _ =>
            {
                Window_UnLockTip.OpenWindow().ShowVerifyErrTip(BackToScene);
                IsVerifyOver = false;
            });
        }
    }

    private void BackToScene()
    {
        m_GuessReasonPanel?.HideBoard();
        Window_Analyze.CloseWindow_Analyze();
    }

    private string Pick(string[] paragraphs) => paragraphs[World.Platform.Random.Next(paragraphs.Length)];

    private void AfterSuccess()
    {
        m_GuessReasonPanel?.SetActionBtnActive(false, true);
        if (!Data.GetGuideData("分析窗口关闭2") && Data.LastMission == 0)
        {
            Data.SaveGuideData("分析窗口关闭2");
            Window_Analyze.GuideCloseWindow(FinishFirstLesson);
            IsVerifyOver = false;
            return;
        }

        if (FollowUp() is { } paragraph)
            GameFactory.StartChat(paragraph.Id, _ => { paragraph.Then?.Invoke(); IsVerifyOver = false; });
        else
            IsVerifyOver = false;
    }

    /// <summary>What the story says once this hypothesis stands.</summary>
    private (string Id, Action? Then)? FollowUp()
    {
        var id = m_GuessInfo.GuessID;
        var chapter = MissionManager.Instance.GetNowMissionName();
        return id switch
        {
            "G1002" => ("S6067", PointAtClosing),
            "G3001" or "G3005" when Data.IsMissionGuessVerify(id == "G3001" ? "G3005" : "G3001") =>
                ("SS2014", () => MissionManager.Instance.OpenPanelByNameNoAnim("过道")),
            "G4005" => ("S6151", null),
            _ when chapter == MissionName.Mission5 && AllVerified("G5001", 7) && !Data.GetWatchChatData("S6174") => ("S6174", null),
            "G9004" when chapter == MissionName.Mission9 => ("S9024", null),
            _ => null,
        };
    }

    private static bool AllVerified(string first, int count) =>
        Enumerable.Range(int.Parse(first[1..]), count).All(number => Data.IsMissionGuessVerify("G" + number));

    private void PointAtClosing()
    {
        if (m_GuessReasonPanel?.Node.Find("Btn_close") is not { } close)
            return;
        Guide.Instance.InitClick(close, "guide9", () =>
        {
            if (InNotebook("m_ActionBtnTran") is { } start)
                Guide.Instance.InitClick(start, "m_ActionBtnTran", null);
        });
    }

    /// <summary>The notebook's element that a guide points at, found by its mark, wherever the tab lays it out.</summary>
    private static Element? InNotebook(string guideName) => Window_Analyze.GetWindow()?.Node.SelfAndDescendants()
        .OfType<Element>().FirstOrDefault(element => element.Get<GuideStep>()?.IsHaveStep(guideName) == true);

    // The board gives way to the list of hypotheses, as when the player closes it.
    private void FinishFirstLesson()
    {
        m_GuessReasonPanel?.HideBoard();
        Data.SaveGuideData(GameDataManager.GuideOK);
        GameAnalysis.GuideOver();
    }
}
