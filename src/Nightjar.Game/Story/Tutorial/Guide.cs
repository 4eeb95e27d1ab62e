namespace Nightjar.Game.Story;

/// <summary>Darkens all but a round hole, points a finger there, and lets through only the tap that the lesson is waiting for.</summary>
public sealed class Guide : SceneSingle<Guide>, ITapHandler, IDragHandler
{
    public const int TapGuide = 0;
    public const int DragGuide = 1;

    private const float OpenRadius = 1136;
    private const float MoveSeconds = 0.5f;

    private Action? m_FinishCallBack;
    private int m_GuideType;
    private ScrollView? m_Scroll;

    /// <summary>Its pivot is the fingertip.</summary>
    public required Element m_FingerTrans { get; init; }

    public Vector2 m_TargetPos { get; private set; }

    public float m_TargetRadius { get; private set; }

    /// <summary>Also the tutorial flag that completing the guide saves.</summary>
    public string m_GuideName { get; private set; } = "";

    private Material m_Material => Node.Require<Picture>().Material;

    /// <summary>Starts a guide of the first chapter. Past that chapter nothing happens, and the callback never runs.</summary>
    public void InitClick(Vector2 Pos, float Radius, string guideName, Action? FinishCallBack, int GuideType = TapGuide)
    {
        var data = GameDataManager.Instance;
        if (data.isCaseBackGame ? MissionManager.Instance.GetNowMissionName() == MissionName.Mission1 : data.LastMission < 1)
            InitClick2(Pos, Radius, guideName, FinishCallBack, GuideType);
    }

    public void InitClick(Element target, float Radius, string guideName, Action? FinishCallBack) =>
        InitClick(GameFactory.UIPointConvert(target), Radius, guideName, FinishCallBack);

    public void InitClick(Element target, string guideName, Action? FinishCallBack) =>
        InitClick(target, MathF.Max(target.Rect.Width, target.Rect.Height) / 2, guideName, FinishCallBack);

    /// <summary>Starts a guide in any chapter, in place of one that is showing.</summary>
    public void InitClick2(Vector2 Pos, float Radius, [GuideName] string guideName, Action? FinishCallBack, int GuideType = TapGuide)
    {
        (m_TargetPos, m_TargetRadius, m_GuideName, m_FinishCallBack, m_GuideType) = (Pos, Radius, guideName, FinishCallBack, GuideType);
        StopAnimations();
        Element.BringToFront();
        Node.Active = true;

        m_Material.SetVector(EffectValue.HoleCentre, new Vector4(Pos, 0, 0));
        m_Material.SetFloat(EffectValue.HoleRadius, OpenRadius);
        m_Material.ValueTo(EffectValue.HoleRadius, Radius, MoveSeconds);
        m_FingerTrans.MoveTo(Pos + new Vector2(10), MoveSeconds).Then(() =>
            m_FingerTrans.MoveTo(Pos, MoveSeconds).Eased(Ease.Linear).Looping(style: LoopStyle.BackAndForth));
        Log.Info($"============{guideName}===============");
    }

    public void Complete()
    {
        GameDataManager.Instance.SaveGuideData(m_GuideName);
        StopAnimations();
        Node.Active = false;
        Once.Run(ref m_FinishCallBack);
    }

    /// <summary>The lesson moves on first, and only then does the target get its click.</summary>
    public void OnTap(PointerEvent e)
    {
        // A button may take its taps through a child picture.
        var candidates = SeenThroughHole(e.Position).SelectMany(hit => new[] { hit, hit.NearestHandling<ITapHandler>() });
        if (candidates.FirstOrDefault(each => each?.Get<GuideStep>()?.IsHaveStep(m_GuideName) == true) is not { } target)
            return;
        Complete();
        World.Pointer.Tap(target);
    }

    public void OnDragBegin(PointerEvent e)
    {
        m_Scroll = m_GuideType == DragGuide ? SeenThroughHole(e.Position - e.Delta).FirstOrDefault()?.Get<ScrollView>() : null;
        m_Scroll?.OnDragBegin(e);
    }

    public void OnDrag(PointerEvent e) => m_Scroll?.OnDrag(e);

    public void OnDragEnd(PointerEvent e)
    {
        if (m_Scroll is null)
            return;
        m_Scroll.OnDragEnd(e);
        m_Scroll = null;
        Complete();
    }

    private IEnumerable<Element> SeenThroughHole(Vector2 canvasPoint) =>
        Element.TryToLocal(canvasPoint, out var point) && Vector2.Distance(point, m_TargetPos) <= m_TargetRadius
            ? World.Root.HitAll(canvasPoint).Where(hit => hit != Node)
            : [];

    private void StopAnimations()
    {
        m_FingerTrans.KillTweens();
        m_Material.KillTweens();
    }
}
