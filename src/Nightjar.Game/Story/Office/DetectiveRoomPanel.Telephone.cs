/*
 * Decides from the current chapter which call a press of the button plays and what follows it.
 * Btn_PhoneClick chooses, Answer lifts the receiver and starts the paragraph, and at its end the
 * receiver goes down before the next step runs. IsRingBell is the state shared with the rest of
 * the panel: while it is true, UnlessRinging turns the taps it guards into ClickPhone. Open calls
 * HangUp first and rings afterwards, since HangUp clears the bell.
 */
using Nightjar.Game.Windows.Outward;

namespace Nightjar.Game.Story;

// The telephone: how it looks, who is calling, and what follows each call.
public sealed partial class DetectiveRoomPanel
{
    /// <summary>The telephone with its receiver down.</summary>
    public required Picture m_PhoneImage { get; init; }

    /// <summary>The telephone with its receiver off.</summary>
    public required Element m_PhoneAnimObj { get; init; }

    public required UIImageAnimation m_PhoneImageAnim { get; init; }

    /// <summary>The sign that it is ringing.</summary>
    public required Element m_RingBell { get; init; }

    /// <summary>The button over it.</summary>
    public required Element m_OpnePhoenBtnObj { get; init; }

    /// <summary>It must be answered before anything else is done.</summary>
    public bool IsRingBell { get; private set; }

    public void ShowRingBell()
    {
        (IsRingBell, m_RingBell.Active) = (true, true);
        SoundManager.Instance.PlayEffect(SoundName.telephone_e);
        m_PhoneImageAnim.Play();
    }

    /// <summary>What is said when the player tries to ignore it.</summary>
    public void ClickPhone() => GameFactory.StartChat("S5004");

    public void Btn_PhoneClick()
    {
        SoundManager.PlayClick();
        switch (Chapter)
        {
            case MissionName.Mission1:
                Answer("S6001", PointAtMap);
                break;
            case MissionName.Mission2:
                Answer("S60501", () => Tell("S60502", () => Brief("M2Start")));
                break;
            case MissionName.Mission3:
                Answer("S6100", ReadNewspaper);
                break;
            // The guarded case must stand before the plain one for the same chapter. While M5Start
            // is unset the call is S6132; once it is set, S6162 and S6163 play instead. PickUp
            // runs ahead of Tell so that the bell is cleared before S6162, and the second PickUp
            // inside Answer ends in the same state.
            case MissionName.Mission5 when Data.GetGuideData("M5Start"):
                PickUp();
                Tell("S6162", () => Answer("S6163", () => Brief("M5Start2")));
                break;
            case MissionName.Mission5:
                Answer("S6132", PointAtCaseFile, isSave: true);
                break;
            case MissionName.Mission7:
                Answer("S8002", () => Brief("M7Start"));
                break;
            case MissionName.Mission9:
                Answer("S9001", () => Tell("S9002", () => Brief("M9Start")));
                break;
            case MissionName.Mission10:
                Answer("S10007", () => Brief("M10Start"));
                break;
            // Past Mission10 the call plays only until LastCall has been watched; after that a
            // press falls to the default, which clears the bell and hides the button.
            case > MissionName.Mission10 when !Data.GetWatchChatData(LastCall):
                Answer(LastCall, RollCredits, isSave: true);
                break;
            default:
                HangUp(canAnswer: false);
                break;
        }
    }

    private void RingForAnswer()
    {
        m_OpnePhoenBtnObj.Active = true;
        ShowRingBell();
    }

    private void PickUp()
    {
        // HangUp comes first because it also puts the receiver down; in the other order the lifted
        // receiver would vanish at once.
        HangUp(canAnswer: false);
        ShowReceiverOff(true);
    }

    private void HangUp(bool canAnswer)
    {
        (IsRingBell, m_RingBell.Active, m_OpnePhoenBtnObj.Active) = (false, false, canAnswer);
        m_PhoneImageAnim.Stop();
        ShowReceiverOff(false);
    }

    private void ShowReceiverOff(bool isOff)
    {
        m_PhoneAnimObj.Active = isOff;
        m_PhoneImage.SetActive(!isOff);
    }

    /// <summary>The badge of a call is up throughout, so that whoever is at the other end is plainly not in the room.</summary>
    private void Answer(string paragraphId, Action ChatFinish, bool isSave = false)
    {
        PickUp();
        GameFactory.StartChat(
            paragraphId,
            _ =>
            {
                // The button stays only in Mission1, so that call can be taken again. Hanging up
                // precedes ChatFinish, or a next step that picks up anew would have its receiver
                // put down.
                HangUp(canAnswer: Chapter == MissionName.Mission1);
                ChatFinish();
            },
            isSave)?.m_PhoneImage.Active = true;
    }

    private void PointAtMap() =>
        Guide.Instance.InitClick(Node.Require("Btn_打开地图"), "guide1", () =>
            GameFactory.StartChat("S6002", _ => Guide.Instance.InitClick(Node.Require("MapImage/MapSelButton1"), "guide2", null)));

    private void ReadNewspaper()
    {
        m_NewspaperPanel.Active = true;
        // M3Start is saved only when S6120 ends; until then Open rings again in Mission3.
        Tell("S6120", () => Data.SaveGuideData("M3Start"));
    }

    private static void RollCredits() => UIRoot.Instance.ShowBlackEx(2, () =>
    {
        Window_End.OpenWindow().OpenTyep(0);
        UIRoot.Instance.HideBlackEx(1);
    });
}
