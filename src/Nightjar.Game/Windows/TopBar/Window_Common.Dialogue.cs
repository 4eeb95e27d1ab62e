namespace Nightjar.Game.Windows.TopBar;

// While a line of dialogue is up the bar stays in sight but fades back, because nothing on it answers until the talk is over:
// the dialogue lies over it, and a tap on one of its buttons must neither open anything nor read the line on unread.
public sealed partial class Window_Common
{
    /// <summary>How much of the bar shows under a line.</summary>
    public const float UnderDialogue = 0.35f;

    private bool isUnderDialogue;

    /// <summary>Whether a point of the canvas lies on one of the bar's buttons, dialogue or not.</summary>
    public bool IsOnButton(Vector2 canvasPoint) => IsOpen && Node.Hit(canvasPoint).NearestHandling<ITapHandler>() is not null;

    private void FollowDialogue()
    {
        var isTalking = WindowManager.Instance.IsOpen(WindowName.Window_Chat);
        if (isTalking == isUnderDialogue)
            return;
        isUnderDialogue = isTalking;
        var look = Element.Require<Group>();
        look.KillTweens();
        look.FadeTo(isTalking ? UnderDialogue : 1, 0.2f);
    }
}
