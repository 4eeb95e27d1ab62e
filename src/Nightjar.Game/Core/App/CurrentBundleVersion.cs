/*
 * Holds the version as a constant, compiled into the code that uses it.
 */
namespace Nightjar.Game.Core.App;

public static class CurrentBundleVersion
{
    public const string version = "1.3.5";
}
