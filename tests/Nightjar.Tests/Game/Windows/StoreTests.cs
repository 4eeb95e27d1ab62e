/*
 * Buys through the store's buttons and checks what the player then owns, what the message box says
 * and which entries remain. Enter starts the game and clicks through the title to the shop; called
 * again, it restarts on the same saves, which tells lasting effects from those only on screen.
 * Owned joins the four balances in one tuple. A new player has 110 stamina, 5 gold, no hints and
 * no tickets, so expected figures build on those. Settings must be changed before Enter, because
 * they are read at the start.
 */
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Windows.Store;
using Nightjar.Tool.Bench;

namespace Nightjar.Tests.Game.Windows;

public sealed class StoreTests : Playing
{
    public StoreTests() => Enter();

    private static (int HP, int Gold, int Tips, int Tickets) Owned => (Data.HP, Data.Gold, Data.TipNum, Data.Tickets);

    /// <summary>
    /// Expected balances are the starting ones plus the grant and less any gold spent:
    /// StaminaMedium takes the 5 gold and turns 110 into 140, GoldMedium turns 5 into 25.
    /// </summary>
    [Theory]
    [InlineData(0, "StaminaMedium", 140, 0, 0, 0, "SYS1057", 30, true)]
    [InlineData(0, "StaminaUnlimited", 9999999, 5, 0, 0, "SYS1056", 0, false)]
    [InlineData(1, "GoldMedium", 110, 25, 0, 0, "110", 20, true)]
    [InlineData(1, "GoldFirst", 110, 105, 0, 0, "110", 100, false)]
    [InlineData(1, "FreeSpeedUps", 110, 5, 0, 0, "SYS1159", 0, false)]
    [InlineData(2, "HintSmall", 110, 5, 2, 0, "SYS1055", 2, true)]
    [InlineData(2, "HintPromotion", 110, 5, 10, 0, "SYS1055", 10, false)]
    [InlineData(2, "HintUnlimited", 110, 5, 9999999, 0, "SYS1054", 0, false)]
    [InlineData(3, "TicketsCase", 110, 5, 0, 3, "128", 3, true)]
    public void An_entry_grants_its_due_and_one_that_is_for_once_stays_gone(
        int tab, string entry, int hp, int gold, int tips, int tickets, string message, int amount, bool remains)
    {
        Click($"Tab{tab}");

        Click(entry);

        Assert.Equal(Text(message, amount), Box.m_CWContent.Text);
        // Stamina may stand above its cap, as in 140/80, while the unlimited amount is drawn as a
        // sign and not as a number.
        Assert.Equal(hp > 999 ? "∞" : $"{hp}/80", Shown("StaminaCounter/Amount").Require<Label>().Text);
        Enter();
        Click($"Tab{tab}");
        Assert.Equal(((hp, gold, tips, tickets), remains), (Owned, AllShown(entry).Count > 0));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Too_little_gold_buys_nothing_and_leads_to_the_gold_tab()
    {
        Click("Tab0");

        Click("StaminaLarge");
        Assert.Equal((Text("SYS1043"), (110, 5, 0, 0)), (Box.m_CWContent.Text, Owned));
        Click("Window_CW/Ok");

        // Shown fails unless exactly one such element is on screen, so this call is itself the
        // check that the gold tab opened.
        Shown("GoldSmall");
    }

    [Fact]
    public void Two_whole_trailers_earn_a_hint_and_an_abandoned_one_counts_for_nothing()
    {
        Watch("HintVideo");
        Click("HintVideo");
        // The abandoned trailer leaves the count at 1 and hints at 0; the next whole one makes it
        // 2 and pays the hint.
        Click("Trailer/Abandon");
        Assert.Equal((Text("SYS1034", 1), 0, 1), (Shown("HintVideo/AdText").Require<Label>().Text, Data.TipNum, Data.AdCount));

        Watch("HintVideo");

        Assert.Equal((Text("SYS1034", 2), 1, 2), (Shown("HintVideo/AdText").Require<Label>().Text, Data.TipNum, Data.AdCount));
    }

    [Theory]
    [InlineData(2, "HintVideo", 20, "59:5", 3600)]
    [InlineData(0, "StaminaVideo", 10, "5:59:5", 21600)]
    public void A_video_limit_counts_down_and_then_lifts(int tab, string entry, int limit, string countdownStart, int window)
    {
        Click($"Tab{tab}");
        for (var video = 0; video < limit; video++)
        {
            Watch(entry);
            // A reward box would lie over the entry, so it is dismissed before the next video.
            if (IsOpen(WindowName.Window_CW))
                Click("Window_CW/Ok");
        }

        // Ten stamina videos add 10 each, so 110 becomes 210; twenty hint videos pay one hint for
        // every two, so 10.
        Assert.Equal(tab == 0 ? (210, 5, 0, 0) : (110, 5, 10, 0), Owned);
        Run.Wait(1);
        Click(entry);
        var before = Box.m_CWContent.Text;
        Run.Wait(2);
        // The expected text is cut off before the last digit, so 59:5 accepts 59:50 to 59:59 and a
        // few seconds may pass.
        Assert.All([before, Box.m_CWContent.Text], text => Assert.Contains(countdownStart, text));
        Assert.NotEqual(before, Box.m_CWContent.Text);
        Click("Window_CW/Ok");

        GoAway(window);
        Click(entry);
        Shown("Trailer/Screen");
    }

    [Fact]
    public void Over_the_title_the_stamina_countdown_runs_and_is_drawn_only_as_its_seconds_turn()
    {
        Data.HP = 40;
        Run.Wait(1.1);
        var countdown = Shown("StaminaCounter/Time").Require<Label>();
        var first = countdown.Text;
        Run.Wait(2);
        Assert.All([first, countdown.Text], text => Assert.Matches(@"^04:5\d$", text));
        Assert.NotEqual(first, countdown.Text);


        // The title behind the store moves by design; with the counter alone on the screen, what is drawn is its countdown turning.
        ShowOnly(Shown("StaminaCounter"));
        Assert.InRange(StillScreens.FramesDrawn(Run), 9, 11);
    }

    [Fact]
    public void A_promotion_runs_out_four_hours_after_the_first_install()
    {
        // Leaves 65 seconds of the four hours, shown as 00:01:05. The time already run since the
        // start is taken off because the offer has been counting down during it.
        GoAway(4 * 3600 - 65 - Run.World.Time.RealSinceStart);
        Run.Step();
        Assert.Equal("00:01:05", Shown("HintPromotion/TimeText").Require<Label>().Text);

        Run.Wait(66);
        Assert.Empty(AllShown("HintPromotion"));
        Click("Tab1");
        Assert.Empty(AllShown("GoldFirst"));
    }

    [Fact]
    public void The_bundle_makes_everything_unlimited_and_takes_the_single_offers_away()
    {
        Click("Tab4");

        Click("Bundle");
        Click("Window_CW/Ok");

        Assert.Equal((9999999, 5, 9999999, 0), Owned);
        Assert.True(Window_Store.GetWindow()!.m_BuyGiftPanel.m_tipText.Node.ActiveInHierarchy);
        // Each tab is opened before looking, as AllShown finds only active elements and would come
        // back empty for a closed tab whatever it sold.
        foreach (var (tab, entry) in new[] { (4, "Bundle"), (0, "StaminaUnlimited"), (1, "FreeSpeedUps"), (2, "HintUnlimited") })
        {
            Click($"Tab{tab}");
            Assert.Empty(AllShown(entry));
        }
    }

    [Theory]
    [InlineData("GoogleAndIos", "×2", 2, false)]
    [InlineData("AiBei", "×3", 3, true)]
    [InlineData("None", "×2", 3, true)]
    public void The_channel_chooses_the_amounts_and_the_first_ticket_entry(string channel, string shown, int granted, bool hasFirstTickets)
    {
        // The constructor has already entered with the default settings, so the channel takes
        // effect only through the second Enter.
        Settings = $$"""{ "Channel": "{{channel}}" }""";
        Enter();

        Assert.Equal(shown, Shown("HintSmall/TitleText2").Require<Label>().Text);
        Click("HintSmall");
        Click("Window_CW/Ok");
        Click("Tab3");

        Assert.Equal((granted, hasFirstTickets), (Data.TipNum, AllShown("TicketsReturn").Count > 0));
    }

    [Fact]
    public void An_entry_with_no_catalogue_row_grants_nothing_and_is_logged()
    {
        // Points a visible entry at an ID without a row, so that an ordinary click reaches the
        // failing lookup.
        Shown("HintSmall").Require<StoreTipItem>().ID = 77;

        Click("HintSmall");

        Assert.Equal((0, false), (Data.TipNum, IsOpen(WindowName.Window_CW)));
        Assert.Equal(["没有对应的ID_77"], Errors);
    }

    /// <summary>Hides all the interface but one element. The game's own services, beside the interface, run on.</summary>
    private static void ShowOnly(Element shown)
    {
        // Climbs from the element, hiding its siblings and then those of each ancestor. The
        // ancestors themselves stay active, or the element would vanish with them. The climb stops
        // below the interface root, whose direct children are left as they are.
        for (Element? node = shown; node?.Parent is Element parent && parent != UIRoot.Instance.Node; node = parent)
        {
            foreach (var sibling in parent.Children.Where(sibling => sibling != node))
                sibling.Active = false;
        }
    }

    private void Enter()
    {
        Start();
        OpenTitle();
        Click("Window_Start/Shop");
    }

    private void Watch(string entry)
    {
        Click(entry);
        // Long enough for a trailer to count as watched to its end.
        Run.Wait(5.1);
    }
}
