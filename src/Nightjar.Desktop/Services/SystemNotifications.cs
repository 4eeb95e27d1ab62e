using System.Runtime.InteropServices;
using Nightjar.Engine.Platform;
using Nightjar.Game.Core.App;

namespace Nightjar.Desktop.Services;

/// <summary>The desktop's own notifications. One that has none shows nothing.</summary>
internal static partial class SystemNotifications
{
    public static void Show(Reminder reminder)
    {
        var properties = SDL_CreateProperties();

        // SDL refuses a notification without a title.
        SDL_SetStringProperty(properties, "SDL.notification.title"u8, reminder.Title.Length > 0 ? reminder.Title : NightjarGame.Title);
        SDL_SetStringProperty(properties, "SDL.notification.message"u8, reminder.Message);
        _ = ShowNotification((uint)properties);
        SDL_DestroyProperties(properties);
    }

    // The native library has this call, but its bindings do not yet.
    [LibraryImport("SDL3", EntryPoint = "SDL_ShowNotificationWithProperties")]
    private static partial uint ShowNotification(uint properties);
}
