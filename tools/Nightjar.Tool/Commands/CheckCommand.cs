/*
 * Defines the check command, which runs ContentCheck on the chosen folders, reports its problems
 * to standard error and prints a closing line only when the exit code is 0.
 */
using System.CommandLine;
using Nightjar.Tool.Check;

namespace Nightjar.Tool.Commands;

internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Builds the content and lists everything that is missing or does not match, by file and line.");
        command.SetAction(arguments =>
        {
            var exitCode = ContentCheck.Run(arguments.Folders(), Console.Out).Report(Console.Error);
            if (exitCode == 0)
                Console.WriteLine("The content is sound.");
            return exitCode;
        });
        return command;
    }
}
