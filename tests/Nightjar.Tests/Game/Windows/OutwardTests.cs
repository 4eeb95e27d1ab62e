/*
 * Checks the windows that lead out of the game or close it off: rating, more games and credits.
 * The constructor sets the link addresses before Start, which reads them, and then opens the
 * title. Tests look in Outside.OpenedLinks for the links followed, and play an absence with
 * GoAway, which advances the clock while the game is in the background.
 */
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Windows.Outward;

namespace Nightjar.Tests.Game.Windows;

public sealed class OutwardTests : Playing
{
    public OutwardTests()
    {
        Settings = """{ "Links": { "StorePage": "https://store.invalid/", "Game9": "https://nine.invalid/" } }""";
        Start();
        OpenTitle();
    }

    [Fact]
    public void A_rating_pays_once_after_six_seconds_away()
    {
        Window_Appraise.OpenWindow();
        Run.Wait(0.6);
        // Time away before the rating button is clicked must not count, nor do 5 seconds after it;
        // only the 6-second absence lifts gold from 5 to 10.
        GoAway(60);
        Click("Window_Appraise/Rate");
        GoAway(5);
        Assert.Equal(5, Data.Gold);

        GoAway(6);
        Assert.Equal((10, Text("110", 5), false), (Data.Gold, FloatingText, IsOpen(WindowName.Window_Appraise)));

        Window_Appraise.OpenWindow();
        Run.Wait(0.6);
        Click("Window_Appraise/Rate");
        GoAway(60);
        Assert.Equal(10, Data.Gold);
        Assert.Equal(["https://store.invalid/"], Outside.OpenedLinks);
    }

    [Fact]
    public void More_games_turn_by_themselves_and_an_empty_address_never_reaches_the_system()
    {
        Click("Window_Start/MoreGames");
        var window = Window_MoreGame.GetWindow()!;
        Run.Wait(3.6);
        Assert.Equal("game2", window.m_BgImage1.Sprite!.Name);
        Click("Window_MoreGame/Cover");
        Assert.Equal(Text("LinkNotSet"), FloatingText);

        // Choosing a game starts its turn afresh: it is still marked after 3 seconds and gives way
        // to game1 by 3.6.
        Click("Game9");
        Run.Wait(3);
        Assert.Equal(Shown("Game9").CanvasPosition.Y, window.m_CursorTran.CanvasPosition.Y, 1.0);
        Click("Window_MoreGame/Cover");
        Run.Wait(0.6);

        Assert.Equal("game1", window.m_BgImage1.Sprite!.Name);
        Assert.Equal(["https://nine.invalid/"], Outside.OpenedLinks);
    }

    [Fact]
    public void The_credits_roll_for_twenty_five_seconds_before_they_can_be_closed()
    {
        var credits = Window_End.OpenWindow();
        credits.OpenTyep(0);

        Run.Wait(14);
        Assert.Equal((640, false), (credits.m_Content.Y, credits.m_CloseBtn.Active));
        Run.Wait(11.1);
        Click("Page3/StorePage");
        Click("Window_End/Close");

        Assert.Equal((1280, true), (credits.m_Content.Y, credits.IsDestroyed));
        Assert.Single(Outside.OpenedLinks);
    }
}
