namespace Nightjar.Game.Story;

// What happens on arriving, by the chapter to come. Only flags and watched paragraphs remember it, so a step left half-way starts again.
public sealed partial class DetectiveRoomPanel
{
    private const string LastCall = "SA10024";

    /// <summary>Shows the places remembered while listening to the radio before chapter 10.</summary>
    public required Picture m_M10ShowImage { get; init; }

    /// <summary>The radio must be listened to before anything else is done.</summary>
    public bool IsOnlyClickRadio { get; private set; }

    public void GoProcess()
    {
        // Nothing built from a package may outlive it.
        MissionManager.Instance.ClearAll();
        AssetBundleManager.Instance.UnloadMission();

        ShowMissionStartBtn();
        if (ChapterEnding.UnfinishedEnding is { } ending)
        {
            ReturnToTheEnding(ending);
            return;
        }

        if (Chapter <= MissionName.Mission6)
            Data.IsRole2Main = Chapter == MissionName.Mission3;
        Action step = Chapter switch
        {
            MissionName.Mission1 => Mission1Process,
            MissionName.Mission2 => Mission2Process,
            MissionName.Mission3 => Mission3Process,
            MissionName.Mission4 => Mission4Process,
            MissionName.Mission5 => Mission5Process,
            MissionName.Mission6 => Mission6Process,
            MissionName.Mission7 => Mission7Process,
            MissionName.Mission8 => Mission8Process,
            MissionName.Mission9 => Mission9Process,
            MissionName.Mission10 => Mission10Process,
            _ => EpilogueProcess,
        };
        step();
    }

    /// <summary>
    /// A case closed just before a quit is opened again at its ending, which the next case's story starts from. Its map opens
    /// first, through black, and the ending is taken up once it has.
    /// </summary>
    private void ReturnToTheEnding(MissionName chapter) => GameManager.Instance.StartMission((int)chapter, () =>
    {
        mapImage.Active = false;
        DelayCallAction.Instance.DelayStart(1f, () => ChapterEnding.Resume(chapter));
    }, isCaseback: false);

    /// <summary>What is said when the player tries to ignore the radio.</summary>
    public void ClickRadio() => GameFactory.StartChat("S10002");

    /// <summary>Plays a paragraph without marking it watched.</summary>
    private static void Tell(string paragraphId, Action then) => GameFactory.StartChat(paragraphId, _ => then(), IsSave: false);

    private static void TellAndSave(string paragraphId, Action then) => GameFactory.StartChat(paragraphId, _ => then());

    /// <summary>The chapter has been introduced: all that is left is to go there.</summary>
    private void Brief(string flag)
    {
        Data.SaveGuideData(flag);
        PointAtCaseFile();
    }

    private void PointAtCaseFile() => UIRoot.Instance.ShowWeakGuide(m_M4FileObj);

    private void Mission1Process()
    {
        if (Data.IsGuideOk)
            return;
        DelayCallAction.Instance.DelayStart(0.5f, () =>
        {
            m_OpnePhoenBtnObj.Active = true;
            Tell("S6000", () => Guide.Instance.InitClick(new Vector2(424, -93), 60, "OpenPhoneBtn", null));
        });
    }

    private void Mission2Process()
    {
        if (!Data.GetGuideData("M2Start"))
            Tell("S6050", RingForAnswer);
    }

    private void Mission3Process()
    {
        m_Newspaper.SetCommonSprite(LanguageManager.Pick("NewpaperM3_cn", "NewpaperM3", "NewpaperM3_jp"));
        if (!Data.GetGuideData("M3Start"))
            Tell("S6099", () => m_OpnePhoenBtnObj.Active = true);
    }

    private void Mission4Process()
    {
        if (!Data.GetGuideData("M4Start"))
            GameFactory.CanStartChat("S6135", PointAtCaseFile);
        else if (Data.GetWatchChatData("S6144"))
            GameFactory.CanStartChat("S6145", PointAtCaseFile);
    }

    private void Mission5Process()
    {
        if (Data.GetGuideData("M5Start2"))
            return;
        if (Data.GetGuideData("M5Start"))
        {
            RingForAnswer();
            GameFactory.CanStartChat("S6161");
        }
        else if (!Data.GetWatchChatData("S6157"))
        {
            TellAndSave("S6157", CallOutAndBeCalledBack);
        }
        else if (!Data.GetWatchChatData("S6132"))
        {
            CallOutAndBeCalledBack();
        }
        else
        {
            PointAtCaseFile();
        }
    }

    private void CallOutAndBeCalledBack() => TellAndSave("S6130", () =>
    {
        ShowReceiverOff(true);
        TellAndSave("S6134", () =>
        {
            ShowReceiverOff(false);
            ShowRingBell();
            TellAndSave("S6131", () => m_OpnePhoenBtnObj.Active = true);
        });
    });

    private void Mission6Process() => GameFactory.CanStartChat("S6177", () =>
    {
        SoundManager.Instance.PlayEffect(SoundName.telephone_e);
        DelayCallAction.Instance.DelayStart(1f, () => GameFactory.StartChat("S6178"));
    });

    private void Mission7Process()
    {
        if (!Data.GetGuideData("M7Start"))
            Tell("S8001", RingForAnswer);
    }

    // Chapter 8 follows straight on from the end of chapter 7.
    private void Mission8Process() { }

    private void Mission9Process()
    {
        if (!Data.GetGuideData("M9Start"))
            RingForAnswer();
    }

    private void Mission10Process()
    {
        if (Data.GetGuideData("M10Start"))
            return;
        TellAndSave("S10001", () =>
        {
            IsOnlyClickRadio = true;
            UIRoot.Instance.ShowWeakGuide(m_MusicBtnImage.Element);
        });
    }

    private void Mission10RadioClick() => TellAndSave("S10003", () =>
    {
        ShowMemory("M8_冰湖整体");
        TellAndSave("S10004", () =>
        {
            ShowMemory("M9_厂房外2");
            TellAndSave("S10005", () =>
            {
                m_M10ShowImage.SetActive(false);
                TellAndSave("S10006", () =>
                {
                    IsOnlyClickRadio = false;
                    RingForAnswer();
                });
            });
        });
    });

    private void ShowMemory(string picture)
    {
        m_M10ShowImage.SetCommonSprite(picture);
        m_M10ShowImage.SetNativeSize();
        m_M10ShowImage.SetActive(true);
    }

    /// <summary>The telephone rings at every arrival until the last call has been heard, so that quitting cannot lose the ending.</summary>
    private void EpilogueProcess()
    {
        if (!Data.GetWatchChatData("S10041"))
            TellAndSave("S10041", RingForAnswer);
        else if (!Data.GetWatchChatData(LastCall))
            RingForAnswer();
    }
}
