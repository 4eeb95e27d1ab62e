using Nightjar.Engine.Templates;
using Nightjar.Game.Core.Content;
using Nightjar.Game.Data;
using Nightjar.Game.Core.Ui;
using Nightjar.Tests.Game.Story;

namespace Nightjar.Tests.Game.Casework.Reasoning;

/// <summary>A test chapter with the cork board ready to open on a hypothesis, as the close-case tab would open it.</summary>
public abstract class OnBoard : InStory
{
    protected OnBoard(int chapter = Chapter)
    {
        Data.LastMission = chapter;
        OpenChapter(chapter);
        var host = AssetBundleManager.Instance.LoadAsset<Template>($"mission{chapter + 1}prefabs", "TestBoard")!;
        host.Instantiate(Run.World, UIRoot.Instance.m_WindowPanels[(int)Depth.Mid]);
        Run.Wait(0.1);
    }

    protected static GuessReasonPanel Board => VerifyAnimation.Instance.Element.Parent!.Find("GuessReasonPanel")!.Require<GuessReasonPanel>();

    protected static GuessReasonMap Map => Board.m_GuessReasonMap!;

    protected static ReasonSelPop Chooser => Board.m_ReasonSelPop;

    protected static GuessReasonMapItem Record(string guessId) => Data.GetMissionGuessMapDataByID(guessId)!;

    /// <summary>Gives the chapter the hypothesis and these reasons, and opens the board on it.</summary>
    protected void Open(string guessId, string reasons)
    {
        foreach (var reason in reasons.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Data.AddReason(reason);
        if (Data.GetMissionGuessInfoByID(guessId) is null)
        {
            Data.AddGuess(guessId);
            Data.NewGuessMap(guessId);
        }

        Board.Open(Data.GetMissionGuessInfoByID(guessId)!);
        Run.Wait(0.1);
    }

    /// <summary>Taps a slot, the candidate card at that place in the chooser, and the chooser's button.</summary>
    protected void Place(int slot, int card)
    {
        Choose(slot, card);
        Click("ReasonSelPop/Confirm");
        Run.Wait(0.6);
    }

    protected void Choose(int slot, int card)
    {
        Click("Slot" + slot);
        Run.Wait(0.6);
        Click("ReasonSelPop/Card" + card);
    }

    protected void Verify()
    {
        Click("GuessReasonPanel/ActionButton");
        Run.Wait(VerifyAnimation.Seconds + 0.1);
    }
}
