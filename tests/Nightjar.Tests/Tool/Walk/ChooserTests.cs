/*
 * Checks which move is picked next on small scenes written as XML. Some tests set Casebook, Ending
 * and Watching and then call Walk, which builds the scene and walks it until the probes have heard
 * Ending or the walk gives up; they judge by the outcome and by Probe.Heard. Others call Build and
 * Run.Step and then ask a Chooser directly, so moves are only returned and nothing in the scene is
 * tapped. Casebook tells which reason is right for which hypothesis, and has to be set before the
 * walk or the chooser that uses it.
 */
using Nightjar.Tool.Walk;

namespace Nightjar.Tests.Tool.Walk;

public sealed class ChooserTests : OnStage
{
    // The chooser offers three reasons; the tables say which of them the slot needs. Another map's slot shows a reason of its own.
    private const string Chooser = """
        <Element Name="board">
          <Element Name="map"><Picture Name="slot R8" Position="0 200" Size="80"><TapProbe/><Shows Id="R8"/></Picture></Element>
          <Element Name="chooser">
            <Picture Name="cell R1" Position="-200 0" Size="80"><TapProbe/><Shows Id="R1"/></Picture>
            <Picture Name="cell R2" Position="0 0" Size="80"><TapProbe/><Shows Id="R2"/></Picture>
            <Picture Name="cell R3" Position="200 0" Size="80"><TapProbe/><Shows Id="R3"/></Picture>
          </Element>
        </Element>
        """;

    [Theory]
    [InlineData("R2", "cell R2 tapped")]
    [InlineData("R3", "cell R3 tapped")]
    public void A_slot_is_answered_with_the_reason_that_the_tables_give_it(string right, string heard)
    {
        // The cards R1, R2 and R3 match what G3001 offers, so its right reason decides. G3002 is
        // there for the slot R8, whose map must not be mistaken for the one being answered.
        Casebook = Casebook.Of(3, [Hypothesis("G3001", right, "R1", "R2", "R3"), Hypothesis("G3002", "R9", "R8", "R9")], [], []);
        (Ending, Watching.AlsoHeld) = (heard, ["G3001", "G3002"]);

        var outcome = Walk(Chooser);

        Assert.True(outcome.Closed, outcome.Failure);
        // The whole list is compared, so a wrong card or the slot tapped on the way would fail
        // here even though the walk closed.
        Assert.Equal([heard], Probe.Heard);
    }

    // Two slots of one map offer the same two cards, so only the slot that was tapped tells which card is right.
    [Theory]
    [InlineData("1", "cell R1 tapped")]
    [InlineData("2", "cell R2 tapped")]
    public void A_card_answers_the_slot_that_opened_the_chooser_when_two_slots_offer_the_same_cards(string slot, string heard)
    {
        // Both needs offer R1 and R2, only in another order, with R1 right for the first and R2
        // for the second. The set of cards on screen therefore fits both.
        Casebook = Casebook.Of(3, [new() { GuessID = "G3001", GuessNeedReasons = [new() { ReasonID = "R1", ChoiceReasonIDS = ["R1", "R2"] }, new() { ReasonID = "R2", ChoiceReasonIDS = ["R2", "R1"] }] }], [], []);
        (Ending, Watching.AlsoHeld) = (heard, ["G3001"]);

        // The chooser starts hidden and OpensChooser shows it once the slot is tapped. The slot
        // has no probe, so its tap is not heard and the card's is the one entry expected.
        var outcome = Walk($"""
            <Element Name="board">
              <GameManager/>
              <Picture Name="slot" Position="0 200" Size="80">
                <ReasonMapItem m_RightReasonID="{slot}"/><OpensChooser/>
                <Picture Name="Image" Size="70"/><Picture Name="ImageErr" Size="70"/>
              </Picture>
              <Element Name="chooser" Active="false">
                <Picture Name="cell R1" Position="-200 0" Size="80"><TapProbe/><Shows Id="R1"/></Picture>
                <Picture Name="cell R2" Position="200 0" Size="80"><TapProbe/><Shows Id="R2"/></Picture>
              </Element>
            </Element>
            """);

        Assert.True(outcome.Closed, outcome.Failure);
        Assert.Equal([heard], Probe.Heard);
    }

    // The chooser stands open over its map; the slot behind it is the one unanswered slot of the map on screen, though
    // another map, not open, offers the very same cards.
    [Fact]
    public void A_card_answers_the_unanswered_slot_of_the_open_map_when_the_cards_alone_do_not_tell()
    {
        // Both hypotheses offer R1, R2 and R3 but differ in the answer: R2 for G3001, R3 for
        // G3002. Going by the cards alone could give R3; the slot with m_RightReasonID 2 settles
        // it.
        Casebook = Casebook.Of(3, [Hypothesis("G3001", "R2", "R1", "R2", "R3"), Hypothesis("G3002", "R3", "R1", "R2", "R3")], [], []);
        (Ending, Watching.AlsoHeld) = ("cell R2 tapped", ["G3001", "G3002"]);

        var outcome = Walk("""
            <Element Name="board">
              <GameManager/>
              <Picture Name="slot" Position="0 200" Size="80">
                <ReasonMapItem m_RightReasonID="2"/>
                <Picture Name="Image" Size="70"/><Picture Name="ImageErr" Size="70"/>
              </Picture>
              <Picture Name="veil" Size="1136 640"><TapProbe/></Picture>
              <Element Name="chooser">
                <Picture Name="cell R1" Position="-200 0" Size="80"><TapProbe/><Shows Id="R1"/></Picture>
                <Picture Name="cell R2" Position="0 0" Size="80"><TapProbe/><Shows Id="R2"/></Picture>
                <Picture Name="cell R3" Position="200 0" Size="80"><TapProbe/><Shows Id="R3"/></Picture>
              </Element>
            </Element>
            """);

        Assert.True(outcome.Closed, outcome.Failure);
        // The veil has a probe too, so a tap meant for the slot behind it would show up here as a
        // second entry.
        Assert.Equal(["cell R2 tapped"], Probe.Heard);
    }

    // However worn out the case's own things are, the counters and the shop come after them.
    [Fact]
    public void What_leads_away_from_the_case_is_never_the_way_on_while_the_case_has_anything_to_tap()
    {
        // No probe says this, so the walk can end only by running out of patience.
        Ending = "never";

        // Patience is raised from the 6 of Setup to 40, so that the lamp is tapped far beyond the
        // point where it brings anything new.
        var outcome = Walk("""
            <Element Name="room">
              <Picture Name="StaminaCounter" Position="-200 0" Size="80"><TapProbe/></Picture>
              <Picture Name="Store" Position="0 0" Size="80"><TapProbe/></Picture>
              <Picture Name="lamp" Position="200 0" Size="80"><TapProbe/></Picture>
            </Element>
            """, Setup with { Patience = 40 });

        Assert.StartsWith("stuck: 40 taps", outcome.Failure);
        // Assert.All passes on an empty list; the 40 taps named in the failure above show that
        // there was something to hear.
        Assert.All(Probe.Heard, heard => Assert.Equal("lamp tapped", heard));
    }

    /// <summary>
    /// The pictures inside have no tap handler of their own, so the tap has to be aimed by place:
    /// Role3104 sits at 150 within the 600 wide carousel, and the carousel notes the X where it was
    /// hit. A tap on Role3102 would be noted at -150.
    /// </summary>
    [Fact]
    public void The_culprit_that_the_closing_names_is_picked_out_of_a_carousel_that_takes_its_taps_as_a_whole()
    {
        Casebook = Casebook.Of(3, [], [], [new() { GuessID = "G3001" }, new() { GuessID = "Role3104" }]);
        Ending = "people tapped at 150";

        var outcome = Walk("""
            <Picture Name="people" Size="600 200">
              <Carousel/>
              <Picture Name="first" Position="-150 0" Size="100"><Shows Id="Role3102"/></Picture>
              <Picture Name="second" Position="150 0" Size="100"><Shows Id="Role3104"/></Picture>
            </Picture>
            """);

        Assert.True(outcome.Closed, outcome.Failure);
        Assert.Equal(["people tapped at 150"], Probe.Heard);
    }

    /// <summary>
    /// Twelve seeds with twelve moves each give 144 moves. Slips need to turn up only somewhere
    /// among them, but the right answer has to come up in each seed's twelve, so that slips never
    /// crowd it out.
    /// </summary>
    [Fact]
    public void A_seed_gives_wrong_answers_stray_taps_and_double_clicks_and_the_same_ones_every_time()
    {
        Casebook = Casebook.Of(3, [Hypothesis("G3001", "R2", "R1", "R2", "R3")], [], []);
        Ending = "never";
        Build(Chooser);
        Run.Step();

        var walks = Enumerable.Range(1, 12).Select(seed => Moves(seed)).ToList();

        // Seeds start at 1 and the list at 0, so walks[6] is seed 7. A second run with a new
        // Chooser and a new Random must repeat it move for move.
        Assert.Equal(Moves(7), walks[6]);
        var all = walks.SelectMany(moves => moves).ToList();
        Assert.Contains(all, move => move is Move.Tap { Why: "a wrong answer on purpose" });
        Assert.Contains(all, move => move is Move.Tap { Twice: true });
        Assert.Contains(all, move => move is Move.Stray);
        Assert.All(walks, moves => Assert.Contains(moves, move => move is Move.Tap { Spot.Id: "R2", Why: "the answer" }));
    }

    // Each proof costs stamina. With a slot empty the map's button is left alone; with the wrong reason in it, it is pressed
    // once, as the failure tells what to mend; with the right one pinned it is a new attempt.
    [Fact]
    public void A_map_is_proven_once_with_a_wrong_reason_never_with_an_empty_slot_and_again_once_its_slots_hold_other_reasons()
    {
        Casebook = Casebook.Of(3, [Hypothesis("G3001", "R2", "R1", "R2")], [], []);
        var board = Build("""
            <Element Name="board">
              <GameManager/>
              <Picture Name="slot" Position="0 200" Size="80">
                <ReasonMapItem m_RightReasonID="2"/>
                <Picture Name="Image" Size="70"/><Picture Name="ImageErr" Size="70"/>
              </Picture>
              <Picture Name="ActionButton" Position="200 0" Size="80"><TapProbe/></Picture>
              <Picture Name="lamp" Position="-200 0" Size="80"><TapProbe/></Picture>
            </Element>
            """);
        var slot = board.Find("slot")!.Get<Nightjar.Game.Casework.ReasonMapItem>()!;
        // One chooser serves all three stages, because what is tested is its memory of the reasons
        // the map was last proven with. A new one for each stage would have nothing to remember.
        var chooser = new Nightjar.Tool.Walk.Chooser(Casebook, null, review: false);
        // Counts the presses of the map's button among 30 choices. The moves are not carried out,
        // so the slot changes only where the test sets it, and the lamp gives the chooser
        // something else to tap.
        int Proofs() => Enumerable.Range(0, 30).Select(_ => chooser.Choose(Look())!).OfType<Move.Tap>().Count(tap => tap.Spot.Name == "ActionButton");
        Run.Step();
        var empty = Proofs();
        slot.SetReasonId("R1");
        Run.Step();
        var wrong = Proofs();

        slot.SetReasonId("R2");
        Run.Step();

        Assert.Equal((0, 1), (empty, wrong));
        // A single choice is enough: with R2 in the slot the button has to come first, before the
        // lamp. A move that is not a tap gives the default pair, which fails the comparison.
        Assert.Equal(("ActionButton", "the map"), chooser.Choose(Look()) is Move.Tap tap ? (tap.Spot.Name, tap.Why) : default);
    }

    // A wheel may want nine turns and more, after a slip, and the lock starts afresh at each visit: the wheel that the code
    // says to turn is turned however often it was turned before, and the lock is never left for being worn out.
    [Fact]
    public void The_part_of_a_lock_that_the_code_says_is_tapped_however_often_it_was_tapped_before()
    {
        var lockShown = Build("""
            <Element Name="CageLock">
              <Picture Name="Wheel0" Position="-100 0" Size="80"><TapProbe/></Picture>
              <Picture Name="Wheel1" Position="100 0" Size="80"><TapProbe/></Picture>
              <Picture Name="Close" Position="300 200" Size="60"><TapProbe/></Picture>
            </Element>
            """);
        Run.Step();
        var chooser = new Nightjar.Tool.Walk.Chooser(Casebook, null, review: false);
        var key = lockShown.Find("Wheel1")!;

        // The same key, Wheel1, is handed over for all 60 choices. Distinct folds the repeated
        // names into one, so a single tap on Wheel0 or Close would add a second name and fail the
        // test.
        var tapped = Enumerable.Range(0, 60).Select(_ => chooser.Choose(Sight.Of(World, null, null, key, _ => null))).OfType<Move.Tap>().Select(tap => tap.Spot.Name).Distinct();

        Assert.Equal(["Wheel1"], tapped);
    }

    /// <summary>
    /// A part begins at an underscore or a capital: CloseBtn holds the part Close, while Closet is
    /// one longer word and Enclose has close only as its tail.
    /// </summary>
    [Theory]
    [InlineData("Btn_Close", true)]
    [InlineData("CloseBtn", true)]
    [InlineData("m_CloseButton", true)]
    [InlineData("Closet", false)]
    [InlineData("Enclose", false)]
    public void A_way_out_is_told_by_a_whole_part_of_its_name(string name, bool isWayOut)
    {
        var element = Build($"""<Picture Name="{name}" Size="10"><TapProbe/></Picture>""");

        Assert.Equal(isWayOut, Taste.IsWayOut(new Spot(element, default, name)));
    }

    /// <summary>
    /// The named picture is the only thing to tap, so leaving it alone means that the walk stops
    /// after the 3 seconds of Stillness in Setup, with nothing heard.
    /// </summary>
    [Theory]
    [InlineData("Reset")]
    [InlineData("Btn_DeleteSave")]
    [InlineData("LanguageCycle")]
    [InlineData("Home")]
    public void What_would_wipe_progress_or_leave_the_chapter_is_never_tapped(string name)
    {
        var outcome = Walk($"""<Element Name="room"><Picture Name="{name}" Size="100"><TapProbe/></Picture></Element>""");

        Assert.Equal(("", "stuck: for 3 seconds nothing on screen could be tapped"), (Probe.Take(), outcome.Failure));
    }

    /// <summary>
    /// Reads the scene afresh at each call, so that a reason just put into a slot is seen by the
    /// next choice.
    /// </summary>
    private Sight Look() => Sight.Of(World, null, null, null, new IdReader(Casebook).IdOf);

    /// <summary>
    /// Gives the first twelve moves for a seed. They are all chosen from one sight and none is
    /// carried out, so two lists can differ only through the seed and what the chooser remembers of
    /// its own choices.
    /// </summary>
    private List<Move> Moves(int seed)
    {
        var chooser = new Nightjar.Tool.Walk.Chooser(Casebook, new Random(seed), review: false);
        var sight = Sight.Of(World, null, null, null, new IdReader(Casebook).IdOf);
        return [.. Enumerable.Range(0, 12).Select(_ => chooser.Choose(sight)!)];
    }
}
