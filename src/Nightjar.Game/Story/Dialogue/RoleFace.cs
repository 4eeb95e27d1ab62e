namespace Nightjar.Game.Story;

/// <summary>A portrait's expressions. Its own picture is face 1, at rest; the children "face2" onwards cover it, and "nictation" is the blink.</summary>
public sealed class RoleFace : Behaviour
{
    public const int AtRest = 1;
    public const string FacePrefix = "face";
    public const string BlinkName = "nictation";

    /// <summary>An empty child on the square of the drawing that holds the head and collar.</summary>
    public const string HeadName = "HeadBox";

    // From chapter 8 on, faces from this one up replace the whole figure.
    private const int FirstWholeFace = 5;

    private Tween? m_Seq;

    public int fID { get; private set; }

    public Element? HeadBox => Node.Find(HeadName);

    private Picture m_NictationImage => Node.Require(BlinkName).Require<Picture>();

    private Dictionary<string, Picture> m_FaceDic =>
        field ??= Node.Children.Where(child => child.Name.Contains(FacePrefix)).ToDictionary(child => child.Name, child => child.Require<Picture>());

    private bool HidesBase => fID >= FirstWholeFace && MissionManager.Instance.GetNowMissionName() >= MissionName.Mission8;

    public void ShowFace(int faceID)
    {
        fID = faceID;
        foreach (var (name, face) in m_FaceDic)
            face.SetActive(name == FacePrefix + faceID);
        Node.Require<Picture>().Alpha = HidesBase ? 0 : 1;

        // The blink is drawn for the face at rest, and would not cover another's eyes.
        m_Seq?.Kill();
        CancelInvoke(PlayNictation);
        m_NictationImage.Color = Color.White with { A = 0 };
        if (faceID == AtRest)
            InvokeLater(PlayNictation, 2);
    }

    /// <summary>Blinks twice, and again every five seconds.</summary>
    public void PlayNictation()
    {
        m_Seq?.Kill();
        m_Seq = new Sequence(this)
            .At(0.11f, m_NictationImage.FadeTo(1, 0.2f))
            .At(0.5f, m_NictationImage.FadeTo(0, 0.2f))
            .At(0.7f, m_NictationImage.FadeTo(1, 0.2f))
            .At(0.9f, m_NictationImage.FadeTo(0, 0.2f))
            .At(5, PlayNictation);
    }

    public void SetRoleColor(float r, float g, float b, float a)
    {
        m_NictationImage.Color = new Color(r, g, b, 0);
        Node.Require<Picture>().Color = new Color(r, g, b, HidesBase ? 0 : a);
        foreach (var face in m_FaceDic.Values)
            face.Color = new Color(r, g, b, a);
    }
}
