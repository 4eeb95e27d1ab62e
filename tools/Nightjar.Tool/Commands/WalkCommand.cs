/*
 * Defines the walk command, which plays one chapter of the game, or all of it, without a window.
 * Parsers for --restarts and --share turn their text into values, and a validator on the command
 * then refuses options that do not go together. Only after that does the action build the content,
 * fill a WalkSetup and run a ChapterWalk, whose result is the exit code. The action relies on the
 * validator having made sure that a chapter is named whenever --all is absent.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Nightjar.Game.Core.App;
using Nightjar.Tool.Build;
using Nightjar.Tool.Texts;
using Nightjar.Tool.Walk;

namespace Nightjar.Tool.Commands;

internal static class WalkCommand
{
    /// <summary>
    /// The chapter that a walk of the whole game is set up with. The range check and the option
    /// texts state 10 themselves, so they must change along with it.
    /// </summary>
    private const int LastChapter = 10;

    public static Command Create()
    {
        var chapter = new Option<int?>("--chapter") { Description = "The chapter to play, from 1 to 10." };
        var all = new Option<bool>("--all") { Description = "Play the whole game on one save, from the first launch through every chapter to the credits." };
        var channel = new Option<IAPTYPE?>("--channel") { Description = "The build channel to run the game in; by default the one it ships with." };
        var language = new Option<string>("--lang") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong([.. ContentLanguage.All.Select(l => l.Code)]);
        var review = new Option<bool>("--review") { Description = "Replay a closed chapter from the office's review of closed cases." };
        var shots = new Option<string?>("--shots") { Description = "A folder to keep a picture of every distinct screen in.", HelpName = "DIR" };
        var saves = new Option<string?>("--saves") { Description = "The private folder, used as it is found and left behind. Without it the saves start empty and are forgotten. Saves that stand at an earlier chapter are played on to this one first.", HelpName = "DIR" };
        var skipEarlier = new Option<bool>("--skip-earlier") { Description = "Count the chapters before this one as finished instead of playing them on the way, for building a chapter before the one ahead of it." };
        var seed = new Option<int?>("--seed") { Description = "Shuffles the order of play and adds wrong answers, stray taps and double clicks.", HelpName = "S" };
        // The value has three states: null when the option is left out, 0 when it stands alone,
        // and a count when a number follows. Test for null, not for 0, to learn whether restarts
        // were asked for.
        var restarts = new Option<int?>("--restarts")
        {
            Description = "Also finish the chapter from the saves as they stood after each frame that changed them, or after that many of those frames.",
            HelpName = "N",
            Arity = ArgumentArity.ZeroOrOne,
            CustomParser = ParseRestarts,
        };
        var share = new Option<RestartShare?>("--share")
        {
            Description = "Walk only every Nth of the restarts, from the Kth, to spread them over several processes.",
            HelpName = "K/N",
            CustomParser = ParseShare,
        };
        var storm = new Option<int>("--storm") { Description = "In each chapter, that many random taps, drags, resizes and trips to the background, in bursts between the walker's own moves.", HelpName = "N" };
        var failure = new Option<string?>("--failure-shot") { Description = "Where the picture of a failed walk goes; by default among the build's artifacts.", HelpName = "FILE" };

        var command = new Command("walk", "Plays a chapter of the real game without a window, from the office to the chapter's end, or the whole game to its credits, by tapping what it sees.")
        {
            chapter, all, language, channel, review, shots, saves, skipEarlier, seed, restarts, share, storm, failure,
        };
        // These rules sit on the command because they compare several options, which a validator
        // on one option would not suit.
        command.Validators.Add(result =>
        {
            if (result.GetValue(all))
            {
                if (result.GetValue(chapter) is not null || result.GetValue(review) || result.GetValue(skipEarlier) || result.GetValue(restarts) is not null)
                    result.AddError("A walk of the whole game plays every chapter from the first launch: it takes no --chapter, --review, --skip-earlier or --restarts.");
                // A folder that does not exist yet, or is empty, passes; a single file or folder
                // inside it is enough to be refused.
                if (result.GetValue(saves) is { } folder && Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any())
                    result.AddError($"A walk of the whole game starts from a first launch, and {folder} holds saves already.");
            }
            else if (result.GetValue(chapter) is not { } number)
            {
                result.AddError("Name the chapter to play with --chapter, or play them all with --all.");
            }
            else if (number is < 1 or > 10)
            {
                result.AddError("The chapter is a number from 1 to 10.");
            }

            // With --all this leaves no way to use --share: either --restarts is missing and fails
            // here, or it was given and was refused above.
            if (result.GetValue(share) is not null && result.GetValue(restarts) is null)
                result.AddError("A share is of the restarts: give --restarts with it.");
        });
        command.SetAction(arguments =>
        {
            if (BuildCommand.Run(arguments.Folders()) is not 0 and var failed)
                return failed;
            var wholeGame = arguments.GetValue(all);
            // The validator has refused a walk with neither --all nor --chapter, so the value is
            // there to read. The whole game is a walk to chapter 10 with ThroughCredits set, the
            // earlier chapters being played on the way.
            var number = wholeGame ? LastChapter : arguments.GetValue(chapter)!.Value;
            var setup = new WalkSetup(number)
            {
                ThroughCredits = wholeGame,
                Channel = arguments.GetValue(channel),
                Folders = arguments.Folders(),
                Language = ContentLanguage.All.Single(l => l.Code == arguments.GetValue(language)),
                Review = arguments.GetValue(review),
                SkipEarlier = arguments.GetValue(skipEarlier),
                Seed = arguments.GetValue(seed),
                Storm = arguments.GetValue(storm),
                Shots = arguments.GetValue(shots),
                FailureShot = arguments.GetValue(failure) ?? DefaultFailureShot(wholeGame ? "game" : $"chapter{number:00}"),
            };
            return new ChapterWalk(setup, Console.Out).Run(arguments.GetValue(saves), arguments.GetValue(restarts), arguments.GetValue(share));
        });
        return command;
    }

    /// <summary>Alone it asks for every frame that changed the saves; with a number, for that many of them.</summary>
    private static int? ParseRestarts(ArgumentResult result)
    {
        // No typed number can give 0, since --restarts 0 is refused below, so 0 is free to mean
        // every frame.
        if (result.Tokens.Count == 0)
            return 0;
        if (int.TryParse(result.Tokens[0].Value, out var count) && count > 0)
            return count;
        result.AddError("The number of restarts is a whole number above 0, or nothing for all of them.");
        return null;
    }

    private static RestartShare? ParseShare(ArgumentResult result)
    {
        if (RestartShare.Parse(result.Tokens.Single().Value) is { } share)
            return share;
        // The error is needed beside the null, which alone would read as if no share had been
        // given.
        result.AddError("A share is K/N, with K from 1 to N: --share 2/8 walks the 2nd, 10th, 18th restart and so on.");
        return null;
    }

    /// <summary>
    /// Gives a path relative to the current folder: chapter 3 ends in
    /// artifacts/walk/chapter03-failure.png, the whole game in game-failure.png. The name depends
    /// on nothing else, so walks of one chapter running side by side need --failure-shot to keep
    /// their pictures apart.
    /// </summary>
    private static string DefaultFailureShot(string walked) =>
        Path.GetRelativePath(".", Path.Combine(ContentFolders.Repository, "artifacts", "walk", $"{walked}-failure.png"));
}
