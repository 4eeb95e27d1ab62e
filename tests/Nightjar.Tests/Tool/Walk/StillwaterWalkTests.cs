/*
 * Sets up the altar's rooms through the saves, then tests two things the walker leans on.
 * LockKey.Next is asked again after each tap until the swap lock opens, and GameWatch is asked on
 * the end panel whether the walk is over.
 */
using Nightjar.Game.Story;
using Nightjar.Tests.Game.Story;
using Nightjar.Tool.Walk;

namespace Nightjar.Tests.Tool.Walk;

/// <summary>What the walker needs at Stillwater House, on the test chapter: the altar's swap lock, and the end on the fell.</summary>
public sealed class StillwaterWalkTests : InStory
{
    private const int Stillwater = 6;

    public StillwaterWalkTests()
    {
        Data.LastMission = Stillwater;
        OpenChapter(Stillwater);
        Data.SaveOperationData("M7StartAnimPanel");
        Data.SaveWatchChatData("S8003");
        Start();
        OpenChapter(Stillwater);
        Listen();
    }

    [Theory]
    [InlineData(null)]
    [InlineData("TileSeed")]
    [InlineData("TileBranch")]
    public void The_tiles_are_swapped_home_from_what_the_lock_shows_whatever_was_picked_first(string? pickedFirst)
    {
        Visit("ToTiles");
        var tiles = Shown("TileLock").Require<SwapOperationPop>();
        if (pickedFirst is not null)
        {
            // A tile already picked leaves a swap half made, so the first answer of LockKey.Next
            // has to take it into account.
            Click(pickedFirst);
            Run.Wait(0.5);
        }

        var taps = 0;
        // Null from Next ends the loop; the cap of 20 only keeps a lock that never opens from
        // hanging the test.
        for (; LockKey.Next(Run.World) is { } piece && taps < 20; taps++)
        {
            Run.Click(piece);
            Run.Wait(0.6);
        }

        Assert.True(tiles.m_LockOpend);
        Assert.All(tiles.m_SwapImages, piece => Assert.Equal(piece.m_RightPosIndex, piece.m_PosIndex));
        Assert.InRange(taps, 1, 11);
        Assert.Equal("S8014", Listen());
        Assert.True(IsShown("Hatch"));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_walk_is_over_on_the_fell_once_the_case_is_closed_and_not_before(bool closed, bool over)
    {
        // LastMission goes from 6 to 7 and all else stays the same, so this alone decides IsOver.
        if (closed)
            Data.LastMission++;
        Missions.OpenPanelByName("M7地图Panel");
        Run.Wait(1.2);

        var watch = new GameWatch(new WalkSetup(Stillwater + 1) { Folders = Content }, Run.World);
        Assert.Equal((over, over ? "the end panel" : null), (watch.IsOver, watch.EndedOn));
    }
}
