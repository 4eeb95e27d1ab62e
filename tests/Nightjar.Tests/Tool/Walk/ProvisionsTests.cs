using Nightjar.Tool.Walk;

namespace Nightjar.Tests.Tool.Walk;

public sealed class ProvisionsTests : OnStage
{
    // Without the game's texts the message box would show its key.
    private const string Short = """<Label Name="Message" Position="0 -250" Size="600 40" FontSize="20" Text="SYS1042"/>""";

    private const string Store = """
        <Element Name="Window_Store">
          <Picture Name="StaminaLarge" Position="250 0" Size="80"><TapProbe/></Picture>
          <Picture Name="StaminaSmall" Position="0 0" Size="80"><TapProbe/></Picture>
          <Picture Name="Close" Position="0 200" Size="60"><TapProbe/></Picture>
        </Element>
        """;

    // Told that stamina ran short, the walker takes the cheapest measure off the store's shelf; otherwise the store is only left.
    // The sign-in's gift is taken once, and then the window is left. While short, a trailer is sat through to its end.
    [Theory]
    [InlineData(true, Store, "StaminaSmall tapped", "StaminaSmall tapped")]
    [InlineData(false, Store, "Close tapped", "Close tapped")]
    [InlineData(false, """<Element Name="Window_Gift"><Picture Name="Claim" Size="80"><TapProbe/></Picture><Picture Name="Close" Position="0 200" Size="60"><TapProbe/></Picture></Element>""", "Close tapped", "Claim tapped, Close tapped")]
    [InlineData(true, """<Element Name="Trailer"><Picture Name="Abandon" Size="80"><TapProbe/></Picture></Element><Ripens Name="later" Seconds="2"><Picture Name="door" Position="0 200" Size="80" Active="false"><TapProbe/></Picture></Ripens>""", "door tapped", "door tapped")]
    [InlineData(false, """<Element Name="Trailer"><Picture Name="Abandon" Size="80"><TapProbe/></Picture></Element><Ripens Name="later" Seconds="2"><Picture Name="door" Position="0 200" Size="80" Active="false"><TapProbe/></Picture></Ripens>""", "Abandon tapped", "Abandon tapped")]
    public void Short_of_stamina_it_goes_to_the_store_as_a_player_would_and_a_gift_offered_is_taken(bool isShort, string scene, string ending, string heard)
    {
        Ending = ending;

        var outcome = Walk($"""<Element Name="scene">{(isShort ? Short : "")}{scene}</Element>""");

        Assert.True(outcome.Closed, outcome.Failure);
        Assert.Equal(heard, string.Join(", ", Probe.Heard));
    }

    // Alone on screen, the trailer's way out is where every slip of the hand lands: while short, no seed's slip abandons it.
    [Fact]
    public void While_stamina_is_short_no_slip_of_the_hand_abandons_the_trailer()
    {
        Ending = "door tapped";
        var scene = $"""
            <Element Name="scene">{Short}
              <Element Name="Trailer"><Picture Name="Abandon" Size="80"><TapProbe/></Picture></Element>
              <Ripens Name="later" Seconds="8"><Picture Name="door" Position="0 200" Size="80" Active="false"><TapProbe/></Picture></Ripens>
            </Element>
            """;

        var heard = Enumerable.Range(1, 8).Select(seed =>
        {
            Probe.Heard.Clear();
            var outcome = Walk(scene, Setup with { Seed = seed, Stillness = 20 });
            return (seed, outcome.Failure, Abandoned: Probe.Heard.Contains("Abandon tapped"));
        }).ToList();

        Assert.All(heard, walk => Assert.Equal((walk.seed, null, false), walk));
    }

    // Each time stamina runs short the shelf is tried afresh, however often the walk took from it before.
    [Fact]
    public void Each_shortage_takes_from_the_shelf_again()
    {
        var scene = Build($"""
            <Element Name="scene">{Short}{Store}
              <Label Name="Thanks" Position="0 250" Size="600 40" FontSize="20" Text="{(int)Nightjar.Game.Core.Text.TextID.CongratulationTitle}" Active="false"/>
            </Element>
            """);
        var (message, thanks) = (scene.Find("Message")!, scene.Find("Thanks")!);
        var provisions = new Provisions(null);

        List<string> errands = [];
        for (var shortage = 0; shortage < 6; shortage++)
        {
            (message.Active, thanks.Active) = (true, false);
            Run.Step();
            var sight = Sight.Of(World, null, null, null, _ => null);
            provisions.Look(sight);
            var shelf = sight.Spots.Single(spot => spot.Name == "StaminaSmall");
            errands.Add(provisions.Score(shelf, out var why) > 50 ? why : "passed over");
            provisions.Took(shelf);

            // The pot bought, the store's thanks take the message's place.
            (message.Active, thanks.Active) = (false, true);
            Run.Step();
            provisions.Look(Sight.Of(World, null, null, null, _ => null));
        }

        Assert.Equal(Enumerable.Repeat("stamina", 6), errands);
    }

    // The analysis was refused for want of stamina, and the lamps were tapped more since. Back from the wait that brought
    // stamina back, the walk takes the refused step again first.
    [Fact]
    public void Stamina_back_the_step_that_was_refused_for_it_comes_first()
    {
        Ending = "analyse paid";

        var outcome = Walk("""
            <Element Name="scene">
              <Picture Name="analyse" Position="-300 0" Size="80"><Priced Seconds="200"/></Picture>
              <Picture Name="lamp" Position="-100 0" Size="80"><Button/></Picture>
              <Picture Name="lamp2" Position="100 0" Size="80"><Button/></Picture>
              <Picture Name="lamp3" Position="300 0" Size="80"><Button/></Picture>
              <Element Name="short" Active="false">
                <Label Name="Message" Position="0 -250" Size="600 40" FontSize="20" Text="SYS1042"/>
                <Picture Name="Ok" Position="0 -180" Size="60"><Dismiss/></Picture>
              </Element>
            </Element>
            """, Setup with { Leisure = 1500 });

        Assert.True(outcome.Closed, outcome.Failure);
        var afterWait = outcome.LastMoves.SkipWhile(move => !move.EndsWith("wait 3000 seconds", StringComparison.Ordinal)).Skip(1).First();
        Assert.EndsWith("tap scene/analyse (what stamina was short for)", afterWait);
    }

    // The offer to unlock the case being walked is a way on even though its name holds "Tip", and another case's is not; told that
    // the tickets are too few, the walker takes the smallest measure off the tickets shelf.
    [Theory]
    [InlineData("""<Element Name="Window_M4UnlockTip"><Picture Name="Unlock" Size="80"><TapProbe/></Picture><Picture Name="Close" Position="0 200" Size="60"><TapProbe/></Picture></Element>""", "Unlock tapped", "Unlock tapped", 0)]
    [InlineData("""<Element Name="Window_M5UnlockTip"><Picture Name="Unlock" Size="80"><TapProbe/></Picture><Picture Name="Close" Position="0 200" Size="60"><TapProbe/></Picture></Element>""", "Close tapped", "Close tapped", 0)]
    [InlineData("""<Label Name="Message" Position="0 -250" Size="600 40" FontSize="20" Text="127"/><Element Name="Window_Store"><Picture Name="TicketsBook" Position="250 0" Size="80"><TapProbe/></Picture><Picture Name="TicketsCase" Size="80"><TapProbe/></Picture><Picture Name="Close" Position="0 200" Size="60"><TapProbe/></Picture></Element>""", "TicketsCase tapped", "TicketsCase tapped", 1)]
    public void Short_of_tickets_it_unlocks_the_case_from_the_store_s_tickets_shelf(string scene, string ending, string heard, int packs)
    {
        (Ending, Casebook) = (ending, Casebook.Of(4, [], [], []));

        var outcome = Walk($"""<Element Name="scene">{scene}</Element>""");

        Assert.True(outcome.Closed, outcome.Failure);
        Assert.Equal((heard, packs), (string.Join(", ", Probe.Heard), outcome.TicketPacks));
    }

    // A chooser lays out cells of its own and remembers the card it refused last: its close button shows no card, and the
    // walker does not take it for one; a cell still shows its own.
    [Fact]
    public void What_a_chooser_holds_is_not_what_its_close_button_shows()
    {
        Casebook = Casebook.Of(3, [Hypothesis("G3001", "R1", "R1", "R2")], [], []);
        Build("""
            <Element Name="pop">
              <Holder Refused="R2"/>
              <Element Name="Panel">
                <Picture Name="Close" Size="60"><TapProbe/></Picture>
                <Picture Name="cell" Position="200 0" Size="80"><TapProbe/><Shows Id="R1"/></Picture>
              </Element>
            </Element>
            """);
        var ids = new IdReader(Casebook);

        Assert.Null(ids.IdOf(World.Root.Find("pop/Panel/Close")!));
        Assert.Equal("R1", ids.IdOf(World.Root.Find("pop/Panel/cell")!));
    }
}

/// <summary>Holds cells, as a chooser does, and a reason of its own.</summary>
public sealed class Holder : Behaviour
{
    public string Refused { get; set; } = "";

    public Shows[] Cells { get; set; } = [];
}
