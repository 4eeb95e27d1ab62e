/*
 * Maps only the first preferred locale to a game language; an empty list or another code gives
 * English.
 */
using System.Runtime.InteropServices;
using Nightjar.Engine.Text;

namespace Nightjar.Desktop.Services;

internal static unsafe class SystemLocale
{
    public static TextLanguage Language()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var code = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        // The code is already copied into a managed string, so the list can go.
        SDL_free(locales);
        return code switch
        {
            "zh" => TextLanguage.Chinese,
            "ja" => TextLanguage.Japanese,
            _ => TextLanguage.English,
        };
    }
}
