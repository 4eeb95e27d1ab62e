/*
 * Defines the build command and the Run step that bench, kills, shot and walk call first, each
 * going on only when it returns 0.
 */
using System.CommandLine;
using Nightjar.Tool.Build;

namespace Nightjar.Tool.Commands;

internal static class BuildCommand
{
    public static Command Create()
    {
        var command = new Command("build", "Turns the content sources into packages, redoing only what has changed.");
        command.SetAction(arguments => Run(arguments.Folders()));
        return command;
    }

    /// <returns>The exit code.</returns>
    public static int Run(ContentFolders folders) => ContentBuild.RunIfStale(folders, Console.Out).Report(Console.Error);
}
