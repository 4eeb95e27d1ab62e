/*
 * Carries the parsed command line; a null settings file or size means none was given.
 */
using Nightjar.Desktop.Windowing;

namespace Nightjar.Desktop;

public sealed record LaunchOptions(string PrivateFolder, string ContentFolder, string? SettingsFile, string? Size, SurfaceKind Surface);
