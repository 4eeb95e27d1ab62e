/*
 * Drives SlidingTiles.FirstTap on boards three cells wide: one test plays its answers until the
 * board is home, the other expects -1.
 */
using Nightjar.Tool.Walk;

namespace Nightjar.Tests.Tool.Walk;

public sealed class SlidingTilesTests
{
    private static readonly int[] SignWhole = [1, 2, 3, 4, 5, 6, 7, 8, 0];

    [Fact]
    public void The_watch_drawer_comes_home_in_ten_slides_following_the_first_tap_each_time()
    {
        int[] tiles = [7, 1, 2, 5, 0, 3, 8, 4, 6];
        var slides = 0;
        for (; !tiles.SequenceEqual(SignWhole) && slides < 30; slides++)
        {
            var cell = SlidingTiles.FirstTap(tiles, SignWhole, 3);
            Assert.InRange(cell, 0, 8);
            // On the first pass the gap is at index 4, so the tapped tile moves there and its old
            // cell becomes 0.
            var gap = Array.IndexOf(tiles, 0);
            (tiles[gap], tiles[cell]) = (tiles[cell], 0);
        }

        Assert.Equal(10, slides);
    }

    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 0 }, -1)]
    [InlineData(new[] { 1, 0, -1, 0, 2, -1, -1, -1, -1 }, -1)]
    public void Nothing_is_tapped_when_it_is_solved_or_cannot_be_reached(int[] shown, int expected)
    {
        // A board holding -1 gets a target with the 1 and the 2 in each other's places.
        int[] target = shown.Contains(-1) ? [2, 0, -1, 0, 1, -1, -1, -1, -1] : SignWhole;
        Assert.Equal(expected, SlidingTiles.FirstTap(shown, target, 3));
    }
}
