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
        Listen();

        Window_Analyze.OpenWindow().m_CloseCasePanel.Require<Nightjar.Game.Casework.CloseCasePanel>().CloseCaseResult(true);
        Run.Wait(0.2);
        Assert.Equal((false, true), (IsOpen(WindowName.Window_Chat), UIRoot.Instance.m_LoadingBg.TakesTaps));
        Run.Wait(1);

        Assert.Equal((lastWords, true, false), (Chat.m_ParagraphId, IsShown(room), IsShown(leftIn)));
        Assert.Equal(chapter + 1, Data.LastMission);
    }
}
