namespace Nightjar.Tests.Game.Scenes.Chapter06;

/// <summary>The drowned car told on black, again in full if the game was left before Moss was seen, and the statement it leads to.</summary>
public sealed class CarTests : AtTheInn
{
    public CarTests()
    {
        Watched("S7026", "S7004", "S7005", "S7006", "S7007", "S7008", "S7010", "S7028", "S7011", "S7018");
        Reopen();
        Listen();
        Visit("RiverBtn");
        Listen();
    }

    private bool IsCovered => IsShown("CarCover");

    [Fact]
    public void The_car_is_heard_on_black_and_a_quit_before_Moss_is_seen_tells_it_all_again_then_the_map_reads_the_statement()
    {
        Visit("CarBtn");
        AwaitChat();
        Assert.Equal(("S7014", true), (Chat.m_ParagraphId, IsCovered));

        Reopen();
        Visit("RiverBtn");
        Visit("CarBtn");
        Assert.True(IsCovered);
        Assert.Equal("S7014 S7015", ListenThrough());
        Assert.Equal((false, "1"), (IsCovered, Data.GetData("M6CarDone", "0")));

        Visit("CarPanel/Back");
        Assert.True(IsShown("M6河边Panel"));
        Visit("M6河边Panel/Back");
        Assert.Equal("S7020", Listen());
        Assert.NotNull(Data.GetMissionClue("1623"));
        Reopen();
        Assert.Equal("", Listen());
    }
}
