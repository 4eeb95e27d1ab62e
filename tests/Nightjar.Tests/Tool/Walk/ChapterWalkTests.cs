/*
 * Drives ChapterWalk with small made-up games and checks its exit code, its printed lines and the
 * games it starts. Each test hands it a factory that gets the setup and the saves for one game and
 * returns a Walker, and most factories note what they were given. In the stepping games progress
 * is the length of the save named Steps, so a watch can tell from the saves alone when a chapter
 * is over. Runs made by a factory are kept in a list and disposed only after the walk, which still
 * needs them until then.
 */
using Nightjar.Tool.Walk;

namespace Nightjar.Tests.Tool.Walk;

public sealed class ChapterWalkTests : OnStage
{
    [Theory]
    [InlineData("door", 0, "chapter 3 closed in 1 tap and ")]
    [InlineData("idle", 1, "chapter 3 not closed: stuck: 6 taps in a row brought nothing new")]
    public void The_last_line_tells_whether_the_chapter_closed_and_a_failure_shows_its_way_there(string button, int exitCode, string lastLine)
    {
        Build($"""<Element Name="room"><Picture Name="{button}" Size="100"><TapProbe/></Picture></Element>""");
        var output = new StringWriter();

        var code = new ChapterWalk(Setup, output, (setup, saves, _) => new Walker(setup, Run, saves, Watching)).Run(savesFolder: null, restarts: null);

        var lines = output.ToString().TrimEnd().Split(Environment.NewLine);
        Assert.Equal(exitCode, code);
        Assert.StartsWith(lastLine, lines[^1]);
        // Both the last actions and the screenshot must be there on failure. On success it is
        // enough that one is missing.
        Assert.Equal(exitCode == 1, lines.Contains("last actions:") && lines.Contains($"screenshot: {Setup.FailureShot}"));
    }

    [Fact]
    public void Each_restart_starts_a_fresh_game_on_the_saves_of_its_frame_and_finishes_the_chapter()
    {
        List<HeadlessRun> runs = [];
        List<int> stepsAtStart = [];
        List<DateTimeOffset> starts = [];
        // The first game starts with no steps and is closed by three taps. The saves after the
        // first and second taps are the two to restart from, hence 0, 1 and 2 steps at the start.
        var output = new StringWriter();

        // The chapter is closed by the third step, and each restart has only the steps that its saves remember still to go.
        var code = new ChapterWalk(Setup, output, (setup, saves, keep) =>
        {
            var run = new HeadlessRun(new EmptyGame(), HeadlessPlatform.Create(FixtureContent.Folders.Output, saves));
            runs.Add(run);
            stepsAtStart.Add(Steps(saves));
            starts.Add(setup.Start);
            Nightjar.Engine.Templates.Template.Parse("steps", """<Picture Name="step" Size="100"><Stepper/></Picture>""").Instantiate(run.World, run.World.Root);
            var watch = new SceneWatch(this) { Over = () => Steps(saves) >= 3 };
            return new Walker(setup, run, saves, watch, keep);
        }).Run(savesFolder: null, restarts: 0);
        // Asking for 0 restarts means all of them, whereas null means none.
        runs.ForEach(run => run.Dispose());

        Assert.Equal(0, code);
        Assert.Equal([0, 1, 2], stepsAtStart);
        // A restart's clock begins a minute or two after the first game's, not at the same moment.
        Assert.All(starts.Skip(1), restart => Assert.InRange(restart - starts[0], TimeSpan.FromMinutes(1), TimeSpan.FromMinutes(2)));
        Assert.Matches(@"chapter 3 closed in 3 taps and \d+ seconds of play, 1 screen; 2 restarts closed it too$", output.ToString().TrimEnd());
        Assert.Contains("restart 2/2 from the saves after frame", output.ToString());
    }

    [Fact]
    public void A_restart_that_does_not_close_the_chapter_is_told_with_its_picture_and_the_others_are_still_walked()
    {
        List<HeadlessRun> runs = [];
        var output = new StringWriter();

        // The saves after the first step start a game with nothing left to tap.
        var code = new ChapterWalk(Setup, output, (setup, saves, keep) =>
        {
            var run = new HeadlessRun(new EmptyGame(), HeadlessPlatform.Create(FixtureContent.Folders.Output, saves));
            runs.Add(run);
            // Restart 1 begins with one step saved, so it gets no button and is given up after 3
            // seconds. Restart 2 begins with two and can still finish.
            if (Steps(saves) != 1)
                Nightjar.Engine.Templates.Template.Parse("steps", """<Picture Name="step" Size="100"><Stepper/></Picture>""").Instantiate(run.World, run.World.Root);
            return new Walker(setup, run, saves, new SceneWatch(this) { Over = () => Steps(saves) >= 3 }, keep);
        }).Run(savesFolder: null, restarts: 0);
        runs.ForEach(run => run.Dispose());

        var lines = output.ToString().TrimEnd().Split(Environment.NewLine);
        Assert.Equal(1, code);
        // Splitting into at most three pieces keeps the first two words, such as "restart 1/2",
        // and ignores the frame told after them.
        Assert.Equal(["restart 1/2", "restart 2/2"], lines.Where(line => line.StartsWith("restart", StringComparison.Ordinal)).Select(line => line.Split(' ', 3)[0] + " " + line.Split(' ', 3)[1]));
        Assert.Contains(lines, line => line.StartsWith("chapter 3 not closed: stuck: for 3 seconds nothing on screen could be tapped", StringComparison.Ordinal));
        Assert.Contains($"screenshot: {Saves["failure-restart1.png"]}", lines);
        Assert.True(File.Exists(Saves["failure-restart1.png"]));
        // The number after the colon says which restart failed. The exit code is 1 even though the
        // chapter itself closed.
        Assert.Equal("chapter 3 closed, but 1 of the 2 restarts walked did not close it: 1", lines[^1]);
    }

    // A walk of the whole game counts every chapter in its last line, and only its last chapter waits for the credits.
    [Theory]
    [InlineData(false, @"^chapter 3 closed in 1 tap and \d+ seconds of play, 1 screen$")]
    [InlineData(true, @"^game finished in 3 taps and \d+ seconds of play, 3 screens, 0 packs of tickets bought in the store: every case closed and the credits rolled$")]
    public void Saves_that_stand_at_an_earlier_chapter_are_played_on_through_each_chapter_before_the_one_walked(bool wholeGame, string lastLine)
    {
        List<HeadlessRun> runs = [];
        List<int> walked = [];
        List<bool> throughCredits = [];
        List<DateTimeOffset> starts = [];
        var output = new StringWriter();

        // Each chapter is closed by one more step: the saves start empty, at the first.
        var code = new ChapterWalk(Setup with { ThroughCredits = wholeGame }, output, (setup, saves, keep) =>
        {
            var run = new HeadlessRun(new EmptyGame(), HeadlessPlatform.Create(FixtureContent.Folders.Output, saves));
            runs.Add(run);
            walked.Add(setup.Chapter);
            throughCredits.Add(setup.ThroughCredits);
            starts.Add(setup.Start);
            Nightjar.Engine.Templates.Template.Parse("steps", """<Picture Name="step" Size="100"><Stepper/></Picture>""").Instantiate(run.World, run.World.Root);
            // Earlier names the chapter the saves stand at, if that comes before the one walked.
            // With no steps it gives 1, with one step 2, and with two steps null, as 2 + 1 is no
            // longer below 3.
            var watch = new SceneWatch(this) { Over = () => Steps(saves) >= setup.Chapter, Earlier = () => Steps(saves) + 1 < setup.Chapter ? Steps(saves) + 1 : null };
            return new Walker(setup, run, saves, watch, keep);
        }).Run(savesFolder: null, restarts: null);
        runs.ForEach(run => run.Dispose());

        Assert.Equal(0, code);
        // Chapter 3 is tried first, found to be too early and tried again after each earlier
        // chapter is closed, so a new game is started five times.
        Assert.Equal([3, 1, 3, 2, 3], walked);
        Assert.Equal([wholeGame, false, wholeGame, false, wholeGame], throughCredits);

        // Each chapter closed puts the game down for a night, so the clock that stamina and the store run on never goes back.
        Assert.Equal(starts.Order(), starts);
        // Two chapters are closed on the way, each followed by a night of 8 hours.
        Assert.True(starts[^1] - starts[0] >= TimeSpan.FromHours(16), $"the last game started {starts[^1] - starts[0]} after the first");
        Assert.Equal(["chapter 1, on the way: closed in 1 tap", "chapter 2, on the way: closed in 1 tap"], output.ToString().Split(Environment.NewLine).Where(line => line.Contains("on the way")));
        Assert.Matches(lastLine, output.ToString().TrimEnd().Split(Environment.NewLine)[^1]);
    }

    [Fact]
    public void Saves_left_by_an_earlier_game_are_come_back_to_the_night_after_it_last_ran()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var lastRan = HeadlessPlatform.Epoch.AddDays(3);
        // The time of the last run is taken from OutGameTime in the preferences, in Unix seconds.
        File.WriteAllText(Path.Combine(folder, "preferences.json"), $$"""{"OutGameTime":"{{lastRan.ToUnixTimeSeconds()}}"}""");
        // Stays null if the factory is never called, and then the last assertion fails.
        DateTimeOffset? started = null;
        try
        {
            new ChapterWalk(Setup, new StringWriter(), (setup, saves, _) =>
            {
                started = setup.Start;
                return new Walker(setup, Run, saves, Watching);
            }).Run(folder, restarts: null);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        Assert.Equal(lastRan.AddHours(8), started);
    }

    /// <summary>
    /// Null chooses none and 0 chooses all. One alone is the last, and more than there are gives
    /// just those there are. Three of ten are spread over 0 to 9: the middle falls at 4.5 and is
    /// cut to 4.
    /// </summary>
    [Theory]
    [InlineData(10, null, "")]
    [InlineData(10, 0, "0 1 2 3 4 5 6 7 8 9")]
    [InlineData(10, 1, "9")]
    [InlineData(10, 3, "0 4 9")]
    [InlineData(2, 5, "0 1")]
    [InlineData(0, 3, "")]
    public void Restarts_are_sampled_evenly_from_first_to_last(int frames, int? wanted, string chosen)
    {
        var all = Enumerable.Range(0, frames).Select(frame => new SavesSnapshot(frame, new Dictionary<string, byte[]>())).ToList();

        Assert.Equal(chosen, string.Join(' ', ChapterWalk.Sample(all, wanted).Select(snapshot => snapshot.Frame)));
    }

    // Shares of a sweep spread over several processes: between them they walk every restart once.
    [Theory]
    [InlineData("1/3", "1 4 7")]
    [InlineData("3/3", "3 6")]
    [InlineData("1/1", "1 2 3 4 5 6 7")]
    [InlineData("0/3", null)]
    [InlineData("4/3", null)]
    [InlineData("2", null)]
    public void A_share_walks_every_Nth_restart_from_its_own(string text, string? numbers)
    {
        // A share "k/n" takes restart k and every nth after it, so 1/3 of seven gives 1, 4 and 7.
        // Parse gives null when k is outside 1 to n or when there is no slash.
        var share = RestartShare.Parse(text);

        Assert.Equal(numbers, share is null ? null : string.Join(' ', share.Of([.. "abcdefg"]).Select(each => each.Number)));
        // Puts the shares of all processes together in order of number. A restart walked twice or
        // left out would show as a doubled or missing letter.
        if (share is not null)
            Assert.Equal("abcdefg", string.Concat(Enumerable.Range(1, share.Count).SelectMany(k => new RestartShare(k, share.Count).Of([.. "abcdefg"])).OrderBy(each => each.Number).Select(each => each.Item)));
    }

    /// <summary>
    /// The save does not exist before the first step, so that case counts as 0 and is not looked
    /// up.
    /// </summary>
    private static int Steps(WatchedSaves saves) => saves.Exists("Steps") ? saves.Snapshot()["Steps"].Length : 0;
}
