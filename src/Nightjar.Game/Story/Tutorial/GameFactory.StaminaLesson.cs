/*
 * Runs the stamina lesson as a chain of callbacks: a paragraph, a tap on the counter, a second
 * paragraph, then two taps in the store, each step started by the one before.
 */
using Nightjar.Game.Windows.Store;

namespace Nightjar.Game;

public static partial class GameFactory
{
    private const float LessonRadius = 60;

    /// <summary>The first time stamina runs low: to the store, take the free entry, and close the message.</summary>
    public static void ShowGuideHP() => StartChat("S5001", _ =>
    {
        // The counter sits elsewhere while Window_Analyze is open, and the hole must match it.
        var counter = WindowManager.Instance.IsOpen(WindowName.Window_Analyze) ? new Vector2(-356, 283) : new Vector2(-478.2278f, 283.3781f);
        Guide.Instance.InitClick(counter, LessonRadius, "S5001", () => StartChat("S5002", _ => PointAtFreeStamina()));
    });

    private static void PointAtFreeStamina()
    {
        var store = Window_Store.OpenWindow();
        store.SetGuideBuyFree();
        Guide.Instance.InitClick(new Vector2(67, 0), LessonRadius, "S5002", () =>
            Guide.Instance.InitClick(new Vector2(0, -105), LessonRadius, "S5003", () =>
            {
                store.BackSetGuideBuyFree();
                // Reached only after both store taps, so a lesson cut short leaves the flag unset.
                Data.SaveSetting(SettingKey.ShowGuideHP, true);
                StartChat("S5003");
            }));
    }
}
