/*
 * Turns the command line into LaunchOptions and returns the exit code of Launcher.Run as the
 * program's own. The folder options fall back on their default factories, so GetRequiredValue has
 * a value even when they are omitted, whereas settings and size stay null. Without --software,
 * OpenGL is tried first and the CPU remains the fallback.
 */
using System.CommandLine;
using Nightjar.Desktop;
using Nightjar.Desktop.Windowing;
using Nightjar.Game.Core.App;

var dataDir = new Option<string>("--data-dir") { Description = "The folder for saves.", DefaultValueFactory = _ => Folders.Private };
var contentDir = new Option<string>("--content-dir") { Description = "The folder of the built content.", DefaultValueFactory = _ => Folders.Content };
var settings = new Option<string?>("--settings") { Description = $"A file whose keys override those of {AppSettings.FileName}." };
var size = new Option<string?>("--size") { Description = "The size of the window, such as 1920x1080.", HelpName = "WxH" };
var software = new Option<bool>("--software") { Description = "Draw on the CPU even where there is OpenGL." };

var command = new RootCommand(NightjarGame.Title) { dataDir, size, settings, contentDir, software };
command.SetAction(arguments => Launcher.Run(new LaunchOptions(
    arguments.GetRequiredValue(dataDir),
    arguments.GetRequiredValue(contentDir),
    arguments.GetValue(settings),
    arguments.GetValue(size),
    arguments.GetValue(software) ? SurfaceKind.Software : SurfaceKind.Gl)));
return command.Parse(args).Invoke();
