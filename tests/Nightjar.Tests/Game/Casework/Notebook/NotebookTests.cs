using Nightjar.Game.Core.Ui;
using Nightjar.Game.Story;

namespace Nightjar.Tests.Game.Casework.Notebook;

public sealed class NotebookTests : InNotebook
{
    [Fact]
    public void Each_tab_has_a_red_dot_while_something_in_it_is_new()
    {
        Find("10001");
        OpenNotebook("People");
        Assert.Equal((false, true, false), Dots());

        Click("TabClues");
        Select("10001");
        Data.AddRole("Role1004");
        Data.AddRole("Role1003");
        Assert.Equal((true, false, false), Dots());

        Click("TabPeople");
        Assert.Equal([true, true], HeadDots());
        Click("People/Head0");
        Assert.Equal([false, true], HeadDots());
        Assert.Equal(Text("Role1004"), Label("People/Title"));
        Assert.Equal((true, false, false), Dots());
        Click("People/Head1");
        Assert.Equal((false, false, false), Dots());

        Data.AddGuess("G10001");
        Assert.Equal((false, false, true), Dots());

        Restart();
        Assert.All(Data.GetMissionRole(), role => Assert.False(role.isNew));
    }

    [Fact]
    public void The_tabs_open_from_the_top_bar_and_the_people_card_slides_out_and_back()
    {
        Data.AddRole("Role1004");
        OpenNotebook("People");
        Assert.True(IsShown("People/NoChoice"));
        Click("People/Head0");
        Run.Wait(0.5);

        Assert.Equal(("39", Text("Role1004Job")), (Label("Sheet/Card/Age"), Label("Sheet/Card/Job")));
        Assert.Single(Shown("Sheet/Portrait").Children);
        Assert.Equal((316, -64), (Shown("Sheet/Card").X, Shown("Sheet/Portrait").X));
        Click("People/Particulars");
        Run.Wait(0.5);
        // The portrait steps aside, so that the card lies over none of it.
        Assert.Equal(11, Shown("Sheet/Card").X);
        Assert.True(Shown("Sheet/Portrait").Children.Single().CanvasRect.Max.X <= Shown("Sheet/Card").CanvasRect.Min.X, "The card lies over the portrait.");
        Click("Sheet/Card");
        Run.Wait(0.5);
        Assert.Equal((316, -64), (Shown("Sheet/Card").X, Shown("Sheet/Portrait").X));

        CloseNotebook();
        OpenNotebook("Case");
        Assert.Equal((false, false), (IsShown("Window_Analyze/People"), IsShown("Window_Analyze/Clues")));
        Assert.Equal(1, Notebook.m_Toggle[2].Node.Require<Picture>().Alpha);
        Assert.Equal(0, Notebook.m_Toggle[0].Node.Require<Picture>().Alpha);
    }

    [Theory]
    [InlineData("Role1004About", 214)]
    [InlineData("CreditsStory", 0)]
    public void The_people_card_grows_leftwards_until_its_particulars_fit_and_keeps_its_right_edge_on_the_page(string about, float width)
    {
        Data.AddRole("Role1004");
        Data.GetMissionRole()[0].Description = about;
        OpenNotebook("People");
        Click("People/Head0");
        Click("People/Particulars");
        Run.Wait(0.5);

        var (card, sheet) = (Shown("Sheet/Card"), Shown("People/Sheet"));
        Assert.False(Shown("Sheet/Card/About").Require<Label>().Overflows, "The particulars run off the card.");
        Assert.InRange(card.CanvasRect.Max.X, sheet.CanvasRect.Max.X - 12, sheet.CanvasRect.Max.X);
        if (width > 0)
            Assert.Equal(width, card.Size.X);
    }

    [Fact]
    public void Only_the_first_chapter_leads_the_player_from_the_notebook_to_the_case_tab()
    {
        OpenNotebook();
        Assert.False(IsShown("Guide"));

        CloseNotebook();
        Data.LastMission = 0;
        OpenChapter(0);
        OpenNotebook();
        Run.Wait(0.5);
        for (var clicks = 0; IsOpen(WindowName.Window_Chat) && clicks < 50; clicks++)
            ClickAt(0, -240);
        Run.Wait(1);
        Assert.True(IsShown("Guide"));
        Assert.Equal(Vector2.Round(Shown("TabCase").CanvasPosition), Vector2.Round(Guide.Instance.m_TargetPos));

        ClickAt(Guide.Instance.m_TargetPos.X, Guide.Instance.m_TargetPos.Y);
        Assert.True(Data.GetGuideData("BtnToggle3_1"));
        Assert.Equal((true, false), (IsShown("Window_Analyze/Case"), IsShown("Guide")));
    }

    private (bool People, bool Clues, bool Case) Dots() =>
        (IsShown("TabPeople/Dot"), IsShown("TabClues/Dot"), IsShown("TabCase/Dot"));

    private bool[] HeadDots() => [IsShown("Head0/RedIcon"), IsShown("Head1/RedIcon")];
}
