/*
 * Solves the tenth chapter's two locks by clicking their parts and checks both the panels and the
 * flags saved for them. The constructor gets past the drive up, and OpenShelf or OpenKeypad then
 * opens a lock directly, without walking through the rooms. Which books are out lives only in the
 * shelf panel and is lost on Reopen, while the opened stair and lane door come back from Data.
 * Panels are looked up anew at each use, so a test can go on after a Reopen.
 */
using Nightjar.Game.Scenes.Chapter10;
using Nightjar.Tests.Game.Story;

namespace Nightjar.Tests.Game.Scenes.Chapter10;

/// <summary>The bookshelf that opens on the years of the prizes, and the keypad on the steel door in the lane.</summary>
public sealed class HillPuzzleTests : InStory
{
    private const int Belvedere = 9;

    protected override int Here => Belvedere;

    public HillPuzzleTests()
    {
        Data.LastMission = Belvedere;
        OpenChapter(Belvedere);
        Data.SaveOperationData("M10StartAnimPanel");
        Reopen();
    }

    private static M10BasementPassPanel Shelf => (M10BasementPassPanel)Missions.GetPanelByName("BasementPassPanel")!;

    private static M10LanePassPanel Keypad => (M10LanePassPanel)Missions.GetPanelByName("LanePassPanel")!;

    /// <summary>
    /// The sprite names of all the books in shelf order. A book that is out shows M10_书本拉开, one
    /// standing in shows its own, such as M10_书本4.
    /// </summary>
    private static string Spines => string.Join(' ', Shelf.m_BookImages.Select(book => book.Sprite!.Name));

    /// <summary>
    /// The pattern is books 1, 2, 3, 7 and 8. In the last row book 5 is pulled and pushed back, so
    /// 7, 1, 2 and 3 are out when the final 8 completes it.
    /// </summary>
    [Theory]
    [InlineData("1 2 3 7 8")]
    [InlineData("8 7 3 2 1")]
    [InlineData("7 5 1 2 5 3 8")]
    public void The_years_of_the_prizes_pulled_out_in_any_order_open_the_shelf_and_nothing_else_does(string books)
    {
        OpenShelf();
        Assert.Equal("S10018", Listen());
        var pulls = books.Split(' ').Select(int.Parse).ToList();
        // All but the last pull, after which the shelf must still be shut; this proves that the
        // last one opens it.
        foreach (var book in pulls[..^1])
            Click($"Book{book}");
        Assert.Equal((true, false), (IsShown("BasementPassPanel"), Data.GetOperationData("M10BasementPassOpen")));

        Click($"Book{pulls[^1]}");
        Assert.Equal("S10019", Listen());
        Assert.Equal((false, true, false, true), (IsShown("BasementPassPanel"), InLivingRoom("BasementDoor"), InLivingRoom("ShelfTrigger"), Data.GetOperationData("M10BasementPassOpen")));
    }

    [Fact]
    public void A_book_pulled_twice_goes_back_in_and_one_pulled_beyond_the_pattern_keeps_the_shelf_shut()
    {
        OpenShelf();
        Listen();
        Click("Book4");
        // Book names count from 1 and m_BookImages from 0, so Book4 is at index 3.
        Assert.Equal("M10_书本拉开", Shelf.m_BookImages[3].Sprite!.Name);
        Click("Book4");
        // By the final 8 all five right books are out, but so is 9, and the shelf stays shut.
        // Pushing 9 back below leaves the exact pattern and opens it.
        foreach (var book in new[] { 1, 2, 3, 7, 9, 8 })
            Click($"Book{book}");
        Assert.Equal(("", false), (Started(), Data.GetOperationData("M10BasementPassOpen")));
        Assert.Equal("M10_书本4", Shelf.m_BookImages[3].Sprite!.Name);

        Click("Book9");
        Assert.Equal("S10019", Listen());
    }

    [Fact]
    public void Reopened_in_the_same_game_the_shelf_keeps_its_books_out_and_after_a_quit_they_stand_in_but_the_stair_stays_open()
    {
        OpenShelf();
        Listen();
        foreach (var book in new[] { 1, 2, 3, 7, 8 })
            Click($"Book{book}");
        Listen();

        OpenShelf();
        Assert.Equal("", Listen());
        Assert.Equal([1, 1, 1, 0, 0, 0, 1, 1, 0], Shelf.Pulled);
        // Pushing book 2 in breaks the pattern and pulling it out completes it again, so S10019 is
        // heard once more.
        Click("Book2");
        Click("Book2");
        Assert.Equal("S10019", Listen());

        // The books' places are not saved but M10BasementPassOpen is, so the shelf starts with
        // nine zeros while the door stays uncovered.
        Reopen();
        Assert.Equal((true, false), (InLivingRoom("BasementDoor"), InLivingRoom("ShelfTrigger")));
        Assert.Equal(new int[9], Shelf.Pulled);
        Assert.DoesNotContain("拉开", Spines);
    }

    [Fact]
    public void The_keypad_keeps_a_short_entry_clears_a_wrong_code_and_opens_on_the_line_number_and_then_takes_no_more()
    {
        OpenKeypad();
        foreach (var digit in "806")
            Click($"Num{digit}");
        Assert.Equal(("806", "806"), (Keypad.m_MyKey, Label("Display")));
        // The entry is judged at its fourth digit: 806 was kept, and 8062 is wrong and empties
        // both the key and the display.
        Click("Num2");
        Assert.Equal(("", ""), (Keypad.m_MyKey, Label("Display")));

        foreach (var digit in "8061")
            Click($"Num{digit}");
        Run.Wait(1.1);
        Assert.Equal((false, true, false, true), (IsShown("LanePassPanel"), LaneShows("OfficeBtn"), LaneShows("LaneDoorTrigger"), Data.GetOperationData("M10LanePassOpen")));

        // Called directly because the keypad has closed and cannot be clicked. The accepted 8061
        // must stay as it is.
        Keypad.Btn_NumClick(5);
        Assert.Equal("8061", Keypad.m_MyKey);

        Reopen();
        Assert.Equal((true, false), (LaneShows("OfficeBtn"), LaneShows("LaneDoorTrigger")));
    }

    /// <summary>
    /// Reads the node's own Active, not IsShown, since the living room itself is not opened by
    /// these tests.
    /// </summary>
    private static bool InLivingRoom(string name) => Missions.GetPanelByName("M10客厅Panel")!.Node.Require(name).Active;

    private static bool LaneShows(string name) => Missions.GetPanelByName("LanePanel")!.Node.Require(name).Active;

    private string Label(string names) => Shown(names).Require<Label>().Text;

    private void OpenShelf()
    {
        // Opened by name, then given time to finish opening before any book is clicked.
        Shelf.Btn_Open();
        Run.Wait(1.1);
    }

    private void OpenKeypad()
    {
        Keypad.Btn_Open();
        Run.Wait(1.1);
    }
}
