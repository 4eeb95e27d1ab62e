/*
 * Checks the move from the notebook to a case's last words by calling CloseCaseResult directly,
 * with no interrogation played. The tests look at the screen partway through the blackout and
 * again after it, then at the saved progress. One test also starts the game again on the same
 * saves to see whether unfinished words come back and finished ones do not.
 */
using Nightjar.Game.Core.Ui;
using Nightjar.Tests.Game.Story;

namespace Nightjar.Tests.Game.Casework.CloseCase;

/// <summary>A closed case's last words are said in the room where they belong, whichever scene the notebook was opened in.</summary>
public sealed class LastWordsTests : InStory
{
    [Theory]
    [InlineData(5, "M6河边Panel", "KitchenPanel", "S7018 S7012", "SA6020")]
    [InlineData(6, "BedRoomPanel", "PrayerRoomPanel", "S8004 S8006", "SA7017")]
    public void The_last_words_are_said_in_their_own_room_reached_through_black(int chapter, string leftIn, string room, string heard,
        string lastWords)
    {
        Data.LastMission = chapter;
        OpenChapter(chapter);
        Array.ForEach(heard.Split(' '), Data.SaveWatchChatData);
        Missions.OpenPanelByNameNoAnim(leftIn);
        Run.Wait(1.2);
        // Hears out whatever entering the room set off, so that the closed chat window checked
        // below belongs to the blackout.
        Listen();

        Window_Analyze.OpenWindow().m_CloseCasePanel.Require<Nightjar.Game.Casework.CloseCasePanel>().CloseCaseResult(true);
        Run.Wait(0.2);
        // Partway through the black nothing is said yet, and the loading screen takes the taps.
        Assert.Equal((false, true), (IsOpen(WindowName.Window_Chat), UIRoot.Instance.m_LoadingBg.TakesTaps));
        Run.Wait(1);

        Assert.Equal((lastWords, true, false), (Chat.m_ParagraphId, IsShown(room), IsShown(leftIn)));
        // The chapter already counts as passed while the words are still being spoken.
        Assert.Equal(chapter + 1, Data.LastMission);
    }

    [Fact]
    public void Words_cut_short_by_a_quit_are_said_again_in_their_room_on_the_way_back_from_the_office_and_then_the_curtain_falls()
    {
        Data.LastMission = 5;
        OpenChapter(5);
        Array.ForEach(["S7012"], Data.SaveWatchChatData);
        Window_Analyze.OpenWindow().m_CloseCasePanel.Require<Nightjar.Game.Casework.CloseCasePanel>().CloseCaseResult(true);
        Run.Wait(1.2);
        Assert.Equal("SA6020", Chat.m_ParagraphId);

        // Starting again before Listen leaves SA6020 unfinished in the saves, although LastMission
        // has already moved on.
        Start();
        Arrive();
        Run.Wait(5.5);
        Assert.Equal((true, "SA6020"), (IsShown("KitchenPanel"), Chat.m_ParagraphId));
        Listen();
        Run.Wait(3);
        Assert.Equal((true, 6), (Office.IsOpen, Data.LastMission));

        // This time the words were heard to the end, so the same way back stays in the office.
        Start();
        Arrive();
        Run.Wait(5.5);
        Assert.Equal((true, false), (Office.IsOpen, IsShown("KitchenPanel")));
    }
}
