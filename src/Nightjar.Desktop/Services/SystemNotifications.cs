using Nightjar.Engine.Platform;
using Nightjar.Game.Core.App;

namespace Nightjar.Desktop.Services;

internal static unsafe class SystemNotifications
{
    /// <summary>A desktop without notifications shows nothing. One with them insists on a title.</summary>
    public static void Show(Reminder reminder) =>
        SDL_ShowNotification(reminder.Title.Length > 0 ? reminder.Title : NightjarGame.Title, reminder.Message, null, null, 0);
}
