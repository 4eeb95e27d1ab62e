namespace Nightjar.Game.Windows.TopBar;

// While a line of dialogue is up the bar stays in sight but dims, because nothing on it answers until the talk is over: the
// dialogue lies over it, and a tap on one of its buttons must neither open anything nor read the line on unread. It darkens
// rather than turning see-through, so that a scene's bright lamps and birds never seem to be drawn over it.
public sealed partial class Window_Common
{
    /// <summary>How bright the bar is under a line.</summary>
    public const float UnderDialogue = 0.35f;

    private bool isUnderDialogue;

    /// <summary>Whether a point of the canvas lies on one of the bar's buttons, dialogue or not. The bar's own lesson blocks them all.</summary>
    public bool IsOnButton(Vector2 canvasPoint)
    {
        if (!IsOpen || m_GuideObj.Active)
            return false;
        for (var part = Node.Hit(canvasPoint); part is not null && part != Node; part = part.Parent as Element)
        {
            if (part.Get<Button>() is { IsLive: true })
                return true;
        }

        return false;
    }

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
