using Nightjar.Game.Windows;

namespace Nightjar.Game.Casework;

// Paying for a close and opening the interrogation.
public sealed partial class CloseCasePanel
{
    private static MissionManager Missions => MissionManager.Instance;

    public void Btn_StartCloseCase()
    {
        SoundManager.PlayClick();
        if (!IsReady())
            return;
        if (Data.LastMission != (int)MissionName.Mission10)
        {
            StartCloseCase();
            return;
        }

        // The last case is closed where it began, after a word from the chief.
        SoundManager.Instance.PlayBGM(SoundName.closecase_s);
        Window_Analyze.PutAway();
        if (Missions.GetOpenPanelNum() < 2)
        {
            GameFactory.StartChat("SA10001", _ => StartCloseCase());
            return;
        }

        Missions.OpenPanelByName(MissionManager.MainPanel);
        DelayCallAction.Instance.DelayAction(0.3f, () => GameFactory.StartChat("SA10001", _ => StartCloseCase()));
    }

    public void StartCloseCase()
    {
        if (!IsReady())
            return;
        if (!Data.isCaseBackGame)
            Data.HP -= Price;
        GameAnalysis.StartCloseCase(Missions.GetNowMissionName().ToString());

        if (Data.LastMission != (int)MissionName.Mission4)
        {
            OpenWindow_CloseCase_StartCloseCase();
            return;
        }

        // The fourth case is closed on the quay, where the harbour boss can make a run for it.
        GameFactory.StartChat("S6152", _ =>
        {
            if (Missions.GetPanelByName("M4PortPanel") is { } port)
                Missions.OpenPanel(port, () =>
                {
                    Window_Analyze.PutAway();
                    OpenWindow_CloseCase_StartCloseCase();
                });
        });
    }

    public void OpenWindow_CloseCase_StartCloseCase()
    {
        SoundManager.Instance.PlayBGM(SoundName.closecase_s);
        Window_CloseCase.OpenWindow().StartCloseCase(CloseCaseResult);
    }

    /// <summary>Opens the interrogation as it is, unpaid, for checking the scripts.</summary>
    public void Btn_Test() => OpenWindow_CloseCase_StartCloseCase();

    private static int Price => int.TryParse(Data.GetCloseCaseData()?.CloseCaseHp, out var hp) ? hp : 0;

    /// <summary>Whether the case may be closed and the player can pay; if not, says why.</summary>
    private bool IsReady()
    {
        if (!canCloseCase)
        {
            GameFactory.StartChat(Data.LastMission == (int)MissionName.Mission8 ? "S600011" : "S60001", _ => Btn_Help(), IsSave: false);
            return false;
        }

        if (Data.isCaseBackGame || Data.HP >= Price)
            return true;
        Window_CW.OpenWindow().ShowHpNotEnough();
        return false;
    }
}
