/*
 * Tests what the walker sees and when it gives up, on small scenes written out in each test. The
 * first test reads a Sight directly; the others hand a scene to the inherited Walk and judge the
 * outcome's Closed, Failure and moves. Several scenes pair a picture to tap with a door that
 * ripens after some seconds, so the walk reaches the door only if it stays patient long enough.
 * Casebook, Watching and Setup are adjusted by a test before the walk starts or in the call.
 */
using Nightjar.Tool.Walk;

namespace Nightjar.Tests.Tool.Walk;

public sealed class WalkerTests : OnStage
{
    [Fact]
    public void It_sees_only_what_is_shown_and_not_covered_and_taps_where_the_real_hit_test_agrees()
    {
        Build("""
            <Element>
              <Picture Name="door" Position="-300 0" Size="100"><TapProbe/></Picture>
              <Picture Name="buried" Position="0 0" Size="100"><TapProbe/></Picture>
              <Picture Name="half" Position="300 0" Size="100"><TapProbe/></Picture>
              <Picture Name="cover" Position="0 0" Size="120" TakesTaps="true"/>
              <Picture Name="lid" Position="330 0" Size="100" TakesTaps="true" Color="#00000000"/>
              <Group Name="faded" Alpha="0"><Picture Name="ghost" Position="0 200" Size="100"><TapProbe/></Picture></Group>
              <Picture Name="away" Position="0 200" Size="100" Active="false"><TapProbe/></Picture>
            </Element>
            """);
        Run.Step();

        var sight = Sight.Of(World, null, null, null, _ => null);
        // The buried picture spans -50 to 50 and its cover -60 to 60, so none of it is left. The
        // cover and the lid take taps but are not spots themselves. Half comes before door
        // although it is written after it.
        Assert.Equal(["half", "door"], sight.Spots.Select(spot => spot.Name));

        // Only the edge of "half" that its invisible lid leaves free takes the tap.
        var half = sight.Spots[0];
        // Half spans 250 to 350 across and the lid 280 to 380, which leaves a strip 30 wide. A
        // click on the middle of half, at 300, would land on the lid.
        Run.Click(World.Canvas.ToScreen(half.Point));
        Assert.Equal("half tapped", Probe.Take());
    }

    /// <summary>
    /// The rows end a walk in four ways: taps without news, nothing to tap, a logged error and a
    /// thrown exception. Only the second expects no move at all, hence its null.
    /// </summary>
    [Theory]
    [InlineData("""<Picture Name="idle" Size="100"><Button/></Picture>""", "stuck: 6 taps in a row brought nothing new; on screen: scene/idle", "tap scene/idle")]
    [InlineData("""<Picture Name="still" Size="100"/>""", "stuck: for 3 seconds nothing on screen could be tapped", null)]
    [InlineData("""<Picture Name="lamp" Size="100"><Trouble Kind="error"/></Picture>""", "the game logged an error: The lamp is out.", "tap scene/lamp")]
    [InlineData("""<Picture Name="lamp" Size="100"><Trouble Kind="throw"/></Picture>""", "the game threw an exception: The game faulted", "tap scene/lamp")]
    public void A_walk_that_cannot_go_on_says_why_keeps_the_screen_and_its_last_taps(string scene, string failure, string? lastTap)
    {
        var outcome = Walk($"""<Element Name="scene">{scene}</Element>""");

        Assert.False(outcome.Closed);
        Assert.StartsWith(failure, outcome.Failure);
        // A recorded move has a leading column, two spaces and then its text, so the split keeps
        // the text. An empty list gives null.
        Assert.Equal(lastTap, outcome.LastMoves is [.., var last] ? last.TrimStart().Split("  ", 2)[1] : null);
        Assert.True(new FileInfo(Setup.FailureShot).Length > 1000);
    }

    /// <summary>
    /// The door ripens at 150 seconds. A leisure of 0 or 60 runs out before that and the walk is
    /// stuck; 300 outlasts it and the walk ends without a failure. The message names the wait only
    /// when there was one.
    /// </summary>
    [Theory]
    [InlineData(0, "stuck: 6 taps in a row brought nothing new; on screen: scene/idle")]
    [InlineData(60, "stuck: 6 taps in a row brought nothing new, even after waiting 60 seconds; on screen: scene/idle")]
    [InlineData(300, "")]
    public void Before_it_calls_itself_stuck_a_walk_waits_for_the_clock(double leisure, string failure)
    {
        var outcome = Walk(
            """
            <Element Name="scene">
              <Picture Name="idle" Position="-200 0" Size="100"><Button/></Picture>
              <Ripens Name="analysis" Seconds="150"><Picture Name="door" Size="100" Active="false"><TapProbe/></Picture></Ripens>
            </Element>
            """,
            Setup with { Leisure = leisure });

        Assert.Equal(failure, outcome.Failure ?? "");
    }

    // Out of stamina, with the store spent, a point of it comes back in five minutes: the walk sits out ten of them at a
    // time, rather than tapping about between short waits.
    [Theory]
    [InlineData(true, "wait 3000 seconds", 30)]
    [InlineData(false, "wait 30 seconds", 1000)]
    public void Short_of_stamina_a_walk_puts_the_game_down_until_some_has_come_back(bool isShort, string waited, int tapsAtMost)
    {
        // Ten points at five minutes each make the 3000 seconds, so a single such wait passes the
        // 1000 the door needs. It is also longer than the leisure of 1500, which therefore does
        // not cut it short. Without the message the waits are 30 seconds, and many more moves are
        // allowed.
        var outcome = Walk(
            $"""
            <Element Name="scene">
              <Label Name="Message" Position="0 -250" Size="600 40" FontSize="20" Text="{(isShort ? "SYS1042" : "")}"/>
              <Picture Name="idle" Position="-200 0" Size="100"><Button/></Picture>
              <Ripens Name="stamina" Seconds="1000"><Picture Name="door" Size="100" Active="false"><TapProbe/></Picture></Ripens>
            </Element>
            """,
            Setup with { Leisure = 1500 });

        Assert.True(outcome.Closed, outcome.Failure);
        Assert.InRange(outcome.Moves, 1, tapsAtMost);
        Assert.Contains(outcome.LastMoves, move => move.EndsWith(waited, StringComparison.Ordinal));
    }

    // The reason comes from tapping the note. The door opens once six taps without news are spent, and before six more are.
    [Theory]
    [InlineData("R1", "")]
    [InlineData("R9", "stuck: 6 taps in a row brought nothing new")]
    public void A_reason_given_for_a_slot_is_news_as_much_as_a_clue(string given, string failure)
    {
        // The hypothesis names R1 and not R9, so only a note giving R1 brings the walk something
        // new.
        Casebook = Casebook.Of(3, [Hypothesis("G3001", "R1", "R1")], [], []);
        // Held from the start, so the hypothesis itself cannot be the news that keeps the walk
        // going.
        Watching.AlsoHeld = ["G3001"];

        var outcome = Walk($"""
            <Element Name="scene">
              <Picture Name="idle" Position="-200 0" Size="80"><Button/></Picture>
              <Picture Name="clue {given}" Position="0 0" Size="80"><TapProbe/></Picture>
              <Ripens Name="analysis" Seconds="4"><Picture Name="door" Position="200 0" Size="80" Active="false"><TapProbe/></Picture></Ripens>
            </Element>
            """);

        // This carries the row that should succeed: an empty failure must go with a closed walk,
        // whereas the StartsWith below accepts any text when the expected one is empty.
        Assert.True((failure == "") == outcome.Closed, outcome.Failure);
        Assert.StartsWith(failure, outcome.Failure ?? "");
    }

    // An interrogation brings no clue: what keeps the walk patient is that each tap answers a step.
    [Theory]
    [InlineData("step", "")]
    [InlineData("talk", "stuck: 6 taps in a row brought nothing new")]
    public void A_step_of_the_closing_answered_is_news(string tapped, string failure)
    {
        // Both rows use the same scene but for the picture's name. The door takes 8 seconds to
        // ripen, and only the taps on "step" count as news and keep the walk going until then.
        var outcome = Walk($"""
            <Element Name="scene">
              <Picture Name="{tapped}" Position="0 0" Size="80"><TapProbe/></Picture>
              <Ripens Name="closing" Seconds="8"><Picture Name="door" Position="200 0" Size="80" Active="false"><TapProbe/></Picture></Ripens>
            </Element>
            """);

        Assert.True((failure == "") == outcome.Closed, outcome.Failure);
        Assert.StartsWith(failure, outcome.Failure ?? "");
    }

    /// <summary>
    /// The scene can give 1301, 1302 and G3001. The second row's casebook also lists 1303, which no
    /// picture shows, so the walk fails although it reaches the door.
    /// </summary>
    [Theory]
    [InlineData("1301 1302", "")]
    [InlineData("1301 1302 1303", "the chapter closed, but these were never reached: 1303")]
    public void A_chapter_that_closes_with_a_clue_or_hypothesis_never_reached_fails(string clues, string failure)
    {
        Casebook = Casebook.Of(3, [Hypothesis("G3001", "R1", "R1")], clues.Split(' '), []);

        // The new clues are tapped before the door; the hypothesis comes with the second.
        var outcome = Walk("""
            <Element>
              <Picture Name="door" Position="-200 0" Size="80"><TapProbe/></Picture>
              <Picture Name="clue 1301" Position="0 0" Size="80"><TapProbe/><Shows Id="1301"/></Picture>
              <Picture Name="clue 1302 G3001" Position="200 0" Size="80"><TapProbe/><Shows Id="1302"/></Picture>
            </Element>
            """);

        Assert.Equal(failure, outcome.Failure ?? "");
        // Three taps in all, with the door last although it is written first: going through it any
        // sooner would end the chapter with clues still untouched.
        Assert.Equal((3, "door tapped"), (Probe.Heard.Count, Probe.Heard[^1]));
    }
}
