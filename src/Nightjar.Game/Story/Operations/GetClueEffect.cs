namespace Nightjar.Game.Story;

/// <summary>
/// The picture of something gained, flying off to where it is kept. The root's own one is invisible and only follows the pointer;
/// each flight is a copy, which therefore starts where the player tapped.
/// </summary>
public sealed class GetClueEffect : Behaviour
{
    /// <summary>Where a clue goes when there is no bar to take it: off the top of the screen, on the bar's side.</summary>
    private static readonly Vector2 Corner = new(568, 320);
    private static readonly Vector2 NotebookTab = new(-497, -205);
    private static readonly Vector2 Large = new(150);
    private static readonly Vector2 Small = new(50);

    private bool IsAnim;

    public void ShowClickEffect()
    {
        if (!IsAnim)
            Element.CanvasPosition = World.Pointer.Position;
    }

    public void PlayClueEffect(string clueID, Vector2 pos)
    {
        Element.Position = pos;
        PlayClueEffect(clueID);
    }

    public void PlayClueEffect(string clueID)
    {
        Element.Size = Vector2.Zero;
        Fly(clueID, Windows.TopBar.Window_Common.GetWindow()?.CluesButton ?? Corner, leavesAt: 0.5f).At(0, Element.ResizeTo(Large, 0.3f)).At(0, Element.MoveTo(Vector2.Zero, 0.3f));
    }

    public void PlayGetGuessEffect(string GuessID)
    {
        (Element.Position, Element.Size) = (Vector2.Zero, Large);
        Fly(GuessID, WindowManager.Instance.IsOpen(WindowName.Window_Analyze) ? NotebookTab : Corner, leavesAt: 0.3f);
    }

    protected override void OnFrame()
    {
        if (World.Pointer.WentDown)
            ShowClickEffect();
    }

    private Sequence Fly(string pictureName, Vector2 to, float leavesAt)
    {
        var picture = Node.Require<Picture>();
        GameFactory.ChangeImageSprite(MissionManager.Instance.nowMissionName.ToString(), picture, pictureName);
        (IsAnim, picture.Alpha, picture.Enabled) = (true, 1, picture.Sprite is not null);
        return new Sequence(this)
            .At(leavesAt, Element.MoveTo(to, 0.8f))
            .At(leavesAt, Element.ResizeTo(Small, 0.8f))
            .At(leavesAt + 0.1f, picture.FadeTo(0.3f, 0.5f).Then(Node.Destroy));
    }
}
