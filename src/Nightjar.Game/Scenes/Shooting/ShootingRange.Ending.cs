using Nightjar.Game.Windows.TopBar;

namespace Nightjar.Game.Scenes.Shooting;

// How a go ends: the offer after a miss, and the one finish of the case after a hit or a skip.
public sealed partial class ShootingRange
{
    private bool isFinished;

    /// <summary>A new lead-in may end the case again, as a replay of it does.</summary>
    public void Arm() => isFinished = false;

    /// <summary>The missed-shot offer, with the top bar out of its way while it shows.</summary>
    public void OfferAnother(M4GameFiled offer, Action retry, Action skip)
    {
        Stop();
        Window_Common.CloseWindow();
        offer.ShowGameFiled(skipped =>
        {
            Window_Common.OpenWindow();
            (skipped ? skip : retry)();
        });
    }

    /// <summary>
    /// Counts the case as finished and goes back to the office under the curtain. Only the first call counts: a case that
    /// ended twice would skip the next one.
    /// </summary>
    public void Finish()
    {
        if (isFinished)
            return;
        isFinished = true;
        Stop();
        var data = GameDataManager.Instance;
        var finished = (MissionName)data.LastMission;
        data.LastMission++;
        data.SaveSetting(SettingKey.Finished(finished), true);
        ChapterEnding.PlainReturn();
    }
}
