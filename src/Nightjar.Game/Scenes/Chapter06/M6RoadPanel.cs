namespace Nightjar.Game.Scenes.Chapter06;

/// <summary>
/// The road outside the inn's gate. Once the flags' test is back Adeyemi comes up from the slip with his torch, and three guides,
/// half a second apart, lead to it: the estate car, its tailgate, the torch.
/// </summary>
public sealed class M6RoadPanel : M6PanelBase
{
    private const string LastGuide = "FlashlightGuide";
    private const string DragTheLight = "SYS1136";
    private const float GuideRadius = 60;
    private const float GuideGap = 0.5f;

    /// <summary>The estate car, its tailgate, the torch: the first over the road, the others over the boot the first one opens.</summary>
    private static readonly string[] Guides = ["M6GocheGuide", "M6OpenCarhoubei", LastGuide];

    /// <summary>Where each guide's ring stands.</summary>
    private static readonly Vector2[] GuidePlaces = [new(78.58939f, 45.09473f), new(427.1f, 134), new(534.25f, 25)];

    /// <summary>The torch's buttons: one, in the boot.</summary>
    public Element[] m_FlashLighBtns { get; init; } = [];

    public override void Init()
    {
        base.Init();
        if (ChapterSix.HasTorch)
            ShowTorch();
    }

    public override void Open()
    {
        base.Open();
        SoundManager.Instance.PlayBGM(SoundName.dierole_s);
    }

    // After the opening words, so that the torch never talks over Teo's first look at the gate.
    public override void ChatEnd()
    {
        base.ChatEnd();
        if (Data.IsCluesAnalyzeOk(ChapterSix.ScrubbedFlags) && !Data.GetWatchChatData(ChapterSix.TorchLent))
            GameFactory.StartChat(ChapterSix.TorchLent, _ => LendTorch());
    }

    public void Btn_Back()
    {
        Btn_Close();
        InvokeLater(ChapterSix.OpenMap, 1);
    }

    private void LendTorch()
    {
        ShowTorch();
        RunGuide(0);
    }

    private void ShowTorch() => Array.ForEach(m_FlashLighBtns, button => button.Active = true);

    private void RunGuide(int step)
    {
        if (step == Guides.Length)
        {
            Data.SaveOperationData(LastGuide);
            UIRoot.Instance.ShowRightBottomText(DragTheLight);
            return;
        }

        // A tailgate opened before the torch came needs no guide to open it.
        if (!HasTarget(Guides[step]))
        {
            RunGuide(step + 1);
            return;
        }

        Guide.Instance.InitClick2(GuidePlaces[step], GuideRadius, Guides[step], () => InvokeLater(() => RunGuide(step + 1), GuideGap));
    }

    private bool HasTarget(string guide) =>
        World.Root.SelfAndDescendants().Any(node => node.Active && node.Get<GuideStep>()?.IsHaveStep(guide) == true);
}
