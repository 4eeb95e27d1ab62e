/*
 * Defines the bench command, which measures the game and prints the figures as text lines or as
 * one JSON object. A normal run builds the content, then gives a Benchmark the run counts and the
 * arguments that start this same command again with --play-through. That hidden form skips the
 * build and the measuring, and goes straight to PlayThrough.
 */
using System.CommandLine;
using Nightjar.Tool.Bench;

namespace Nightjar.Tool.Commands;

internal static class BenchCommand
{
    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Print the figures as one JSON object." };
        var runs = new Option<int>("--runs") { Description = "Runs of each quick figure, whose median is given.", DefaultValueFactory = _ => 3 };
        var plays = new Option<int>("--plays") { Description = "Whole games played, each taking many minutes, whose median is given.", DefaultValueFactory = _ => 1 };
        var chapters = new Option<int>("--chapters") { Description = "How many chapters the whole game's play goes through, from the first.", DefaultValueFactory = _ => PlayThrough.Chapters };
        runs.Validators.Add(AboveZero);
        chapters.Validators.Add(AboveZero);
        plays.Validators.Add(AboveZero);
        var play = new Option<bool>("--play-through") { Description = "Play the whole game and tell each chapter's frames: the bench's own process.", Hidden = true };

        var command = new Command("bench", "Measures frame times, idle drawing, allocation, chapter builds, start-up and memory at 1920×1080 on the CPU surface.")
        {
            json, runs, plays, chapters, play,
        };
        command.SetAction(arguments =>
        {
            var folders = arguments.Folders();
            // Handled before the build, because the bench that starts this process has already
            // built the content. The chapter count is passed on as it was typed and capped only
            // here, so a number past the last chapter means the whole game.
            if (arguments.GetValue(play))
                return PlayThrough.Run(folders, Math.Min(arguments.GetValue(chapters), PlayThrough.Chapters), Console.Out);
            // Only a code other than 0 matches and is returned, so nothing is measured on content
            // that failed to build.
            if (BuildCommand.Run(folders) is not 0 and var failed)
                return failed;

            var bench = new Benchmark(folders, Console.Error)
            {
                Runs = arguments.GetValue(runs),
                Plays = arguments.GetValue(plays),
                PlayArguments = ["bench", "--play-through", "--chapters", $"{arguments.GetValue(chapters)}", "--source", folders.Source, "--output", folders.Output],
            };
            var figures = bench.Measure();
            if (arguments.GetValue(json))
                Console.WriteLine(figures.ToJson());
            else
                foreach (var line in figures.Lines())
                    Console.WriteLine(line);
            return 0;
        });
        return command;
    }

    /// <summary>
    /// Refuses 0 and below: 1 is the least that passes. The added error keeps the command's action
    /// from running.
    /// </summary>
    private static void AboveZero(System.CommandLine.Parsing.OptionResult result)
    {
        if (result.GetValueOrDefault<int>() < 1)
            result.AddError($"{result.Option.Name} is a whole number above 0.");
    }
}
