/*
 * SetGuessID dresses the card and shows it, and PlayAnim then throws it, reports the landing and
 * the end through two callbacks, and puts it back for the next throw.
 */
namespace Nightjar.Game.Casework;

/// <summary>The answer's card, thrown onto the table: a right one sinks in, a wrong one is swept off to the side.</summary>
public sealed class SelGuessItem : Behaviour
{
    public const int Wrong = 1;
    public const int Right = 2;

    private static readonly Vector2 Table = new(0, 24);
    private static readonly Vector2 SweptOff = new(751, 242);
    private static readonly Vector2 Resting = new(0, -444);

    public required Picture m_IconImage { get; init; }

    public Label m_Text => Node.Require("Text").Require<Label>();

    public string m_GueesID { get; private set; } = "";

    public void SetGuessID(string guessId)
    {
        (m_GueesID, Node.Active) = (guessId, true);
        GameFactory.ChangeImageSprite(CloseCaseItem.ChapterPictures, m_IconImage, guessId);
        m_Text.Text = guessId;
    }

    public void PlayAnim(int type, Action centred, Action ended)
    {
        var card = Element;
        // The flight takes 0.8 seconds and the full turn 0.5, both from time 0; centred runs on
        // landing.
        var throwing = new Sequence(this)
            .At(0, card.MoveTo(Table, 0.8f).Then(centred))
            .At(0, card.RotateTo(card.Rotation + 360, 0.5f))
            .At(0, card.ScaleTo(0.6f, 0.8f));
        // The card rests for 0.4 seconds before leaving at 1.2. Both rotation targets are worked
        // out from the starting angle: from 0 it turns to 360, then to 720. Any type other than
        // Wrong sinks in.
        if (type == Wrong)
            throwing.At(1.2f, card.RotateTo(card.Rotation + 720, 0.5f)).At(1.2f, card.MoveTo(SweptOff, 0.5f));
        else
            throwing.At(1.2f, card.ScaleTo(0, 0.5f));
        throwing.Then(() =>
        {
            // Runs while the card is still active and at its final place; the reset and hiding
            // follow.
            ended();
            (card.Position, card.Scale, card.Rotation) = (Resting, Vector2.One, 0);
            Node.Active = false;
        });
    }
}
