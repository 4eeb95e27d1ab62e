/*
 * Carries a step from the end of its opening exchange to the next step or the end of the window.
 * StartFlow passes AskQuestion to StartChat as the callback; evidence then goes through
 * ShowAnswers, ItemClick and OnVerify, a culprit through the board and OnRoleChosen. Both ways
 * meet in NextStep after a right answer and in OfferRevive after a wrong one. m_IsMaskTouch must
 * be true before an exchange starts, or taps cannot move its lines on.
 */
namespace Nightjar.Game.Casework;

// The question of a step, its answer, and a second chance after a wrong one.
public sealed partial class Window_CloseCase
{
    /// <summary>
    /// The revive popup is told that a video may be shown at step indexes 0, 1 and 2, but not from
    /// 3 on.
    /// </summary>
    private const int VideoStepsEnd = 3;

    private static readonly Shake Flinch = new(new Vector2(5, 0), Vibrato: 10, Randomness: 90, FadesOut: true);

    /// <summary>
    /// Told by the expected answer: a GuessID that contains "Role" is matched against a role's ID
    /// in OnRoleChosen. With no step open this is false.
    /// </summary>
    private bool IsCulpritStep => m_NowFlow?.GuessID.Contains("Role") == true;

    public void ItemClick(string guessId)
    {
        // AskQuestion turned taps off; the exchange that follows the verdict needs them on again.
        m_IsMaskTouch = true;
        m_GuessInfoPop.ShowPop(guessId, OnVerify);
        m_ChooseGuessObj.Active = true;
    }

    public void OnVerify(string guessId)
    {
        if (m_NowFlow is not { } step)
            return;
        var isRight = guessId == step.GuessID;
        if (InFirstLesson && !isRight)
        {
            // The lesson only hints, and lets the player try again.
            var asker = m_AskRoleImage[0].Node;
            asker.Active = false;
            GameFactory.StartChat("SA1005", _ => asker.Active = true, IsSave: false);
            return;
        }

        (m_GuessList.Active, m_TextBg.Active, m_LastText.Text) = (false, false, "");
        m_AskRoleImage[0].Element.MoveTo(Vector2.Zero, 0.3f);
        m_MoveGuessItem.SetGuessID(guessId);
        if (isRight)
            m_MoveGuessItem.PlayAnim(SelGuessItem.Right, Convinced, () => m_SucAnim.PlaySucAnim(() =>
            {
                m_BinkImage.Stop();
                m_BinkImage.Node.Active = false;
                StartChat(step.GuessSucChatID, NextStep);
            }));
        else
            m_MoveGuessItem.PlayAnim(SelGuessItem.Wrong, Unconvinced, () => m_GuessAnim.PlayFiladAnim(() =>
            {
                SoundManager.Instance.PlayEffect(SoundName.closecasefail_e);
                StartChat(step.GuessErrChatID, OfferRevive);
            }));
    }

    /// <summary>After the exchange that leads up to it, the step's question waits for its answer.</summary>
    private void AskQuestion()
    {
        (m_IsMaskTouch, m_ChatObj.Active) = (false, false);
        if (IsCulpritStep)
        {
            // The board covers the whole room, where the slip and the one who asks would only show in scraps between the
            // cards; the question goes up on the board instead, under its title.
            (m_TextBg.Active, m_AskRoleImage[0].Node.Active) = (false, false);
            m_chooseRole.Element.Require("Question").Require<Label>().Text = m_LastText.Text;
            m_chooseRole.ShowChooseRole(OnRoleChosen);
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.showguess_e);
        m_GuessAnim.PlayEvidenceAnim(ShowAnswers);
    }

    /// <summary>
    /// Both must come back for a second try: StartChat hides the outer object, OnVerify the list
    /// inside it.
    /// </summary>
    private void ShowAnswers() => (m_ChooseGuessObj.Active, m_GuessList.Active) = (true, true);

    private void OnRoleChosen(RoleInfo role)
    {
        if (m_NowFlow is not { } step)
            return;
        m_chooseRole.Node.Active = false;
        if (role.ID == step.GuessID)
        {
            SoundManager.Instance.PlayEffect(SoundName.showguessSuc_e);
            m_SucAnim.PlayRoleSucAnim(() => Talk(step.GuessSucChatID, NextStep));
        }
        else
        {
            m_GuessAnim.PlayRoleFiladAnim(() => Talk(step.GuessErrChatID, OfferRevive));
        }
    }

    private void Talk([ParagraphId] string paragraphId, Action ended)
    {
        // The board bypasses ItemClick, so taps are still off from AskQuestion.
        m_IsMaskTouch = true;
        StartChat(paragraphId, ended);
    }

    private void Convinced()
    {
        SoundManager.Instance.PlayEffect(SoundName.showguessSuc_e);
        Flinch.Play(m_AskRoleImage[0].Element, 2);
        m_BinkImage.Node.Active = true;
        m_BinkImage.Play();
    }

    private void Unconvinced()
    {
        SoundManager.Instance.PlayEffect(SoundName.showguessFail_e);
        var asker = m_AskRoleImage[0];
        // ShowAsker undoes both the growth and the fade once the lines of the error exchange are
        // read, in time for a second try.
        asker.Element.ResizeTo(asker.Element.Size + new Vector2(50, 30), 0.5f);
        asker.FadeTo(0, 0.8f);
    }

    private void NextStep()
    {
        // After the last of four steps the index goes from 3 to 4, and StartFlow turns to the
        // ending.
        m_FlowIndex++;
        StartFlow();
    }

    private void OfferRevive()
    {
        GameAnalysis.CloseCaseFilad(m_NowFlow?.FlowID ?? "");
        m_ChatObj.Active = false;
        // The index has not moved, so a revived player faces the same step.
        m_VideoGoPop.ShowVideoPop(revived =>
        {
            if (revived)
                AskAgain();
            else
                Finish(false);
        }, canShowVideo: m_FlowIndex < VideoStepsEnd);
    }

    private void AskAgain()
    {
        (m_IsMaskTouch, m_ChatObj.Active) = (false, false);
        if (IsCulpritStep)
            m_chooseRole.Node.Active = true;
        else
            ShowAnswers();
    }
}
