/*
 * Reacts to the platform's pause signal once the assets are loaded and the server time is known.
 * Leave schedules the reminders and pauses the music; ComeBack refreshes the time data, cancels
 * the reminders and plays the music again. The two share outTime, which Leave notes only while
 * isAppraiseing is set and from which PayForRatingIfDue measures the time away.
 */
namespace Nightjar.Game.Core.App;

// Leaving the game and coming back: reminders, the rating reward and the music.
public sealed partial class GameManager
{
    /// <summary>
    /// Must match the highest ID in SendLocalNotification, because CleanNotification cancels 1 up
    /// to this number and would leave a seventh standing.
    /// </summary>
    private const int ReminderCount = 6;
    private const int SecondsToRate = 6;
    private const int RatingGold = 5;

    private long outTime;

    /// <summary>The player has gone to the store page from the rating window.</summary>
    public bool isAppraiseing { get; set; }

    public void SendLocalNotification()
    {
        if (!IsGameStart || !IsGetServerTime)
            return;

        var data = GameDataManager.Instance;
        // The delay is the finish time less the present, both in seconds: finishing at 1000 with
        // the clock at 400 gives 600.
        if (data.GetAnalyzeingLeastFinishTime() is { } clue)
            Remind(1, clue.ReasoningFinishTime - Tools.Timestamp(), "NT001");
        if (data.HP < GameDataManager.maxHp)
            Remind(2, GameDataManager.maxHp * GameDataManager.resumeHpTime, "NT002");
        // Null and 0 both fail the pattern, so a sign-in already due gets no reminder.
        if (data.RemainSignTime() is > 0 and var untilSignIn)
            Remind(3, untilSignIn, "NT003");
        // The last three depend on no game state and fall 2, 3 and 7 days after leaving.
        Remind(4, 2 * TimeSpan.SecondsPerDay, "NT004");
        Remind(5, 3 * TimeSpan.SecondsPerDay, "NT005");
        Remind(6, 7 * TimeSpan.SecondsPerDay, "NT006");
    }

    public void CleanNotification()
    {
        for (var id = 1; id <= ReminderCount; id++)
            World.Platform.Reminders.Cancel(id);
    }

    protected override void OnPause(bool paused)
    {
        if (!LoadAssetBundlOk || !IsGetServerTime)
            return;
        Log.Info($"==========Pause==========:{paused}");
        if (paused)
            Leave(Tools.Timestamp());
        else
            ComeBack(Tools.Timestamp());
    }

    private void Remind(int id, long seconds, string textKey) => World.Platform.Reminders.Schedule(
        new Reminder(id, TimeSpan.FromSeconds(seconds), "", LanguageManager.GetText(textKey), Tools.GetColor(255, 68, 68, 255), "default"));

    private void Leave(long now)
    {
        if (isAppraiseing)
        {
            outTime = now;
            Log.Info("序进入后台时  评论" + outTime);
        }

        Log.Info("程序进入后台:" + now);
        SendLocalNotification();
        SoundManager.Instance.PauseBGM();
    }

    private void ComeBack(long now)
    {
        Log.Info("程序进入前台:" + now);
        if (isAppraiseing)
            PayForRatingIfDue(now);
        if (GameDataManager.Instance.IsGameDataInit)
            GameDataManager.Instance.InitTimeData();
        if (IsGameStart)
            CleanNotification();
        SoundManager.Instance.PlayBGM();
    }

    private void PayForRatingIfDue(long now)
    {
        var data = GameDataManager.Instance;
        Log.Info((data.IsAppraise ? "程序进入前台-评论过了:" : "程序进入前台-:") + now);
        // An outTime of 0 means no departure was noted. Five seconds away pays nothing, six pays.
        if (data.IsAppraise || outTime == 0 || now - outTime < SecondsToRate)
            return;

        // This flag makes the reward a single one: the check above turns back later returns.
        data.IsAppraise = true;
        data.Gold += RatingGold;
        UIRoot.Instance.ShowFloatingText(LanguageManager.Format(TextID.RewardGold, RatingGold));
        WindowManager.Instance.CloseWindow(WindowName.Window_Store);
        WindowManager.Instance.CloseWindow(WindowName.Window_Appraise);
    }
}
