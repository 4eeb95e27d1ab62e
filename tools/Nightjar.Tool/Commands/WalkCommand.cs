using System.CommandLine;
using System.CommandLine.Parsing;
using Nightjar.Tool.Build;
using Nightjar.Tool.Texts;
using Nightjar.Tool.Walk;

namespace Nightjar.Tool.Commands;

internal static class WalkCommand
{
    public static Command Create()
    {
        var chapter = new Option<int>("--chapter") { Description = "The chapter to play, from 1 to 10.", Required = true };
        var language = new Option<string>("--lang") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong([.. ContentLanguage.All.Select(l => l.Code)]);
        var review = new Option<bool>("--review") { Description = "Replay a closed chapter from the office's review of closed cases." };
        var shots = new Option<string?>("--shots") { Description = "A folder to keep a picture of every distinct screen in.", HelpName = "DIR" };
        var saves = new Option<string?>("--saves") { Description = "The private folder, used as it is found and left behind. Without it the saves start empty and are forgotten. Saves that stand at an earlier chapter are played on to this one first.", HelpName = "DIR" };
        var skipEarlier = new Option<bool>("--skip-earlier") { Description = "Count the chapters before this one as finished instead of playing them on the way, for building a chapter before the one ahead of it." };
        var seed = new Option<int?>("--seed") { Description = "Shuffles the order of play and adds wrong answers, stray taps and double clicks.", HelpName = "S" };
        var restarts = new Option<int?>("--restarts")
        {
            Description = "Also finish the chapter from the saves as they stood after each frame that changed them, or after that many of those frames.",
            HelpName = "N",
            Arity = ArgumentArity.ZeroOrOne,
            CustomParser = ParseRestarts,
        };
        var failure = new Option<string?>("--failure-shot") { Description = "Where the picture of a failed walk goes; by default among the build's artifacts.", HelpName = "FILE" };

        var command = new Command("walk", "Plays a chapter of the real game without a window, from the office to the chapter's end, by tapping what it sees.")
        {
            chapter, language, review, shots, saves, skipEarlier, seed, restarts, failure,
        };
        command.Validators.Add(result =>
        {
            if (result.GetValue(chapter) is < 1 or > 10)
                result.AddError("The chapter is a number from 1 to 10.");
        });
        command.SetAction(arguments =>
        {
            if (BuildCommand.Run(arguments.Folders()) is not 0 and var failed)
                return failed;
            var setup = new WalkSetup(arguments.GetValue(chapter))
            {
                Folders = arguments.Folders(),
                Language = ContentLanguage.All.Single(l => l.Code == arguments.GetValue(language)),
                Review = arguments.GetValue(review),
                SkipEarlier = arguments.GetValue(skipEarlier),
                Seed = arguments.GetValue(seed),
                Shots = arguments.GetValue(shots),
                FailureShot = arguments.GetValue(failure) ?? DefaultFailureShot(arguments.GetValue(chapter)),
            };
            return new ChapterWalk(setup, Console.Out).Run(arguments.GetValue(saves), arguments.GetValue(restarts));
        });
        return command;
    }

    /// <summary>Alone it asks for every frame that changed the saves; with a number, for that many of them.</summary>
    private static int? ParseRestarts(ArgumentResult result)
    {
        if (result.Tokens.Count == 0)
            return 0;
        if (int.TryParse(result.Tokens[0].Value, out var count) && count > 0)
            return count;
        result.AddError("The number of restarts is a whole number above 0, or nothing for all of them.");
        return null;
    }

    private static string DefaultFailureShot(int chapter) =>
        Path.GetRelativePath(".", Path.Combine(ContentFolders.Repository, "artifacts", "walk", $"chapter{chapter:00}-failure.png"));
}
