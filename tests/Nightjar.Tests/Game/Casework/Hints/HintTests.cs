/*
 * Tests the window that sells and shows hints, which opens on an offer, on the browser of bought
 * hints or on a notice that nothing is for sale. Which of these appears depends on the steps saved
 * with SaveData and on the unlocked hints, so the tests set both up before OpenHints. Buying moves
 * from the offer to the browser, whose Next leads on to the following offer, and TipNum holds what
 * is left to spend.
 */
using Nightjar.Game.Core.Text;
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Windows.Store;
using Nightjar.Tests.Game.Story;

namespace Nightjar.Tests.Game.Casework.Hints;

/// <summary>
/// The third test chapter's hints, in table order: 3001 (2 tips) and 3002 (3 tips) once "Door" is done, 3003 (4 tips) once "Hall" is.
/// 3001 is done with "Key", 3002 with "Curtain" and "Witness". 1001 is the first chapter's.
/// </summary>
public sealed class HintTests : InStory
{
    public HintTests()
    {
        OpenChapter(Chapter);
        // Puts 3001 and 3002 on sale for each test. 3003 stays out of reach, since no test does
        // "Hall".
        Data.SaveData("Door", "1");
    }

    /// <summary>
    /// Read again on each use, because the window is closed and reopened within a test. It is null
    /// while the window is closed, so it is only for use after OpenHints.
    /// </summary>
    private static Window_AlreadyBuyTip Hints => Window_AlreadyBuyTip.GetWindow()!;

    private static string Picture => Hints.m_TipImage.Sprite?.Name ?? "";

    /// <summary>What the offer says the player holds, beside the price on its button.</summary>
    private string Balance => Shown("FirstBuyPanel/Balance/Amount").Require<Label>().Text;

    private static string Bought => string.Join(' ', Data.GetUnLockTips());

    [Fact]
    public void Hints_are_sold_one_at_a_time_in_the_tables_order_at_their_own_prices_and_stay_bought()
    {
        Data.TipNum = 10;
        // A hint of another chapter is already bought, and it must not shift this chapter's first
        // offer away from 3001.
        Data.AddUnLockTip(1001);
        OpenHints();
        Assert.Equal((true, "2"), (IsShown("FirstBuyPanel"), Hints.m_OfferPrice.Text));
        Assert.Equal("10", Balance);

        Click("FirstBuyPanel/Btn_Ok");
        // 3001 costs 2, so 10 becomes 8. The next offer costs 3 and leaves 5.
        Assert.Equal((8, "1001 3001", "Hint3001"), (Data.TipNum, Bought, Picture));
        Assert.Equal("3", Hints.m_NextTipGold.Text);

        Click("TipsPanel/Next");
        Assert.Equal(("3", "8"), (Hints.m_OfferPrice.Text, Balance));
        Click("FirstBuyPanel/Btn_Ok");
        Assert.Equal((5, "1001 3001 3002", "Hint3002"), (Data.TipNum, Bought, Picture));
        Assert.False(IsShown("TipsPanel/Badge"));

        // Nothing more is on sale until the hall is reached.
        Click("TipsPanel/Next");
        Assert.Equal((true, 5), (IsShown("NoCanBuyPanel"), Data.TipNum));
        // Reached from the browser, the notice relies on the browser's close button and hides its
        // own, so only one is on the screen.
        Assert.Equal((true, false), (IsShown("TipsPanel/Close"), IsShown("NoCanBuyPanel/Close")));

        Reopen();
        // Doing the step a second time neither clears the bought hints nor adds to them.
        Data.SaveData("Door", "1");
        Assert.Equal("1001 3001 3002", Bought);
    }

    [Fact]
    public void With_too_few_tips_the_message_box_offers_the_store_and_nothing_is_bought()
    {
        Data.TipNum = 1;
        OpenHints();
        Click("FirstBuyPanel/Btn_Ok");
        Assert.Equal(Text("SYS1041"), Box.m_CWContent.Text);
        // One tip is short of the price of 2. The hint window gives way to the message box, and
        // the tip is kept.
        Assert.Equal((1, "", false), (Data.TipNum, Bought, IsOpen(WindowName.Window_AlreadyBuyTip)));
    }

    [Fact]
    public void In_a_review_hints_are_free_though_the_first_wants_a_tip_in_hand()
    {
        // The constructor opened the chapter outside a review, so it is opened again as one and
        // "Door" is done again.
        OpenChapter(Chapter, inReview: true);
        Data.SaveData("Door", "1");
        Data.TipNum = 0;
        OpenHints();
        Click("FirstBuyPanel/Btn_Ok");
        Assert.Equal((Text("SYS1041"), ""), (Box.m_CWContent.Text, Bought));

        Run.Wait(0.6);
        Click("Window_CW/Close");
        // One tip is enough for both hints, though 3002 is priced at 3, and it is still there
        // afterwards.
        Data.TipNum = 1;
        OpenHints();
        Click("FirstBuyPanel/Btn_Ok");
        Click("TipsPanel/Next");
        Click("FirstBuyPanel/Btn_Ok");
        Assert.Equal((1, "3001 3002", "Hint3002"), (Data.TipNum, Bought, Picture));
    }

    [Fact]
    public void The_browser_opens_on_the_first_step_still_open_and_stamps_those_passed()
    {
        // Bought out of table order on purpose. The browser keeps the order of purchase, so 3002
        // comes before 3001, and it leaves out 1001, which belongs to another chapter.
        Data.AddUnLockTip(3002);
        Data.AddUnLockTip(1001);
        Data.AddUnLockTip(3001);
        Data.SaveData("Curtain", "1");
        Data.SaveData("Witness", "1");
        OpenHints();
        // 3002 is passed, since both its steps are done, while 3001 still lacks "Key". The window
        // therefore opens on the second hint bought.
        Assert.Equal(("Hint3001", false), (Picture, Hints.m_AlreadyGetImg.Node.ActiveInHierarchy));

        Click("TipsPanel/Previous");
        Assert.Equal(("Hint3002", true), (Picture, Hints.m_AlreadyGetImg.Node.ActiveInHierarchy));
        Assert.False(IsShown("TipsPanel/Previous"));
    }

    [Fact]
    public void With_nothing_to_sell_it_suggests_other_ways_and_says_when_they_are_spent()
    {
        // These three steps pass 3001 and 3002 unbought, and 3003 is not yet on sale, so there is
        // neither a hint to show nor one to offer.
        Data.SaveData("Key", "1");
        Data.SaveData("Curtain", "1");
        Data.SaveData("Witness", "1");
        OpenHints();
        Assert.Equal((false, false), (IsShown("TipsPanel"), IsShown("FirstBuyPanel")));

        // With no browser behind it, the notice has to show its own close button.
        Assert.True(IsShown("NoCanBuyPanel/Close"));

        Click("NoCanBuyPanel/Clues");
        Assert.Equal(Text("SYS1111"), FloatingText);
        Click("NoCanBuyPanel/Store");
        Assert.Equal((false, (int)StoreTab.Tips), (IsOpen(WindowName.Window_AlreadyBuyTip), Window_Store.GetWindow()!.toggleIndex));
    }

    [Theory]
    [InlineData(LanguageCode.English, "Hint3002")]
    [InlineData(LanguageCode.Chinese, "Hint3002_cn")]
    [InlineData(LanguageCode.Japanese, "Hint3002_jp")]
    public void A_hint_with_words_is_shown_in_the_readers_language(int language, string picture)
    {
        Data.Language = language;
        // With "Key" done 3001 is passed, so the browser opens on 3002, whose picture name differs
        // by language.
        Data.SaveData("Key", "1");
        Data.AddUnLockTip(3001);
        Data.AddUnLockTip(3002);
        OpenHints();
        Assert.Equal(picture, Picture);
    }

    private void OpenHints()
    {
        Window_AlreadyBuyTip.OpenWindow();
        Run.Wait(0.3);
    }
}
