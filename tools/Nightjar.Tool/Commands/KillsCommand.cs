/*
 * Defines the kills command, which builds the content and then has SaveKills start and kill the
 * game --count times on one folder of saves. The exit code is that of the failed build, or else
 * that of SaveKills.
 */
using System.CommandLine;
using Nightjar.Tool.Kills;

namespace Nightjar.Tool.Commands;

internal static class KillsCommand
{
    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many times to kill the game.", DefaultValueFactory = _ => 200 };
        var seed = new Option<int?>("--seed") { Description = "Picks the moments of the kills; by default at random, and printed.", HelpName = "S" };
        var saves = new Option<string?>("--saves") { Description = "The private folder to start from and leave behind; by default an empty one that is deleted after.", HelpName = "DIR" };
        count.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
                result.AddError("--count is a whole number above 0.");
        });

        var command = new Command("kills", "Kills the real game outright while it saves, over and over, and reads its saves back as the game does after each kill.")
        {
            count, seed, saves,
        };
        command.SetAction(arguments =>
        {
            var folders = arguments.Folders();
            if (BuildCommand.Run(folders) is not 0 and var failed)
                return failed;
            // A given seed repeats the same choices of write and delay, though not the game's own
            // timing. Without one a seed is drawn here, and SaveKills prints it in its last line.
            var kills = new SaveKills(folders, Console.Out) { Seed = arguments.GetValue(seed) ?? Random.Shared.Next() };
            if (arguments.GetValue(saves) is { } kept)
                return kills.Run(kept, arguments.GetValue(count));

            // Reached only without --saves; the finally deletes this folder even when the run
            // throws, while a folder named by the user is kept.
            var temporary = Directory.CreateTempSubdirectory("nightjar-kills-");
            try
            {
                return kills.Run(temporary.FullName, arguments.GetValue(count));
            }
            finally
            {
                temporary.Delete(recursive: true);
            }
        });
        return command;
    }
}
