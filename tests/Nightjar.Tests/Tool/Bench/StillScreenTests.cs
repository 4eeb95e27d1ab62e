/*
 * Checks the bench's measures of a standing screen: how many frames are drawn and how many bytes a
 * frame allocates. Small scenes on Stage's headless run use Drift and Garbage to cause a known
 * amount of drawing and allocation. The game's own still screens are opened from the repository's
 * real content instead.
 */
using Nightjar.Tool.Bench;
using Nightjar.Tool.Build;

namespace Nightjar.Tests.Tool.Bench;

public sealed class StillScreenTests : Stage
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 300)]
    public void Only_a_screen_that_changes_is_drawn_again(bool drifting, int frames)
    {
        var square = new Element(World, "Square") { Size = new Vector2(100, 100) };
        square.Add(new Picture { Color = Color.Grey(0.5f) });
        if (drifting)
            square.Add(new Drift());
        square.SetParent(World.Root);
        // The new square has to be drawn once; this step keeps that draw out of the count.
        Run.Step();

        Assert.Equal(frames, StillScreens.FramesDrawn(Run));
    }

    [Fact]
    public void The_game_s_still_screens_draw_nothing_while_they_stand()
    {
        foreach (var (name, open) in StillScreens.Still)
        {
            using var run = open(ContentFolders.OfRepository);
            Assert.True(StillScreens.FramesDrawn(run) == 0, $"Something moves on {name}.");
        }
    }

    [Fact]
    public void The_bytes_a_frame_are_those_that_the_frames_allocate()
    {
        // Measured before the busy element exists, so that the difference is what Garbage adds.
        var quiet = StillScreens.BytesPerFrame(Run);
        var busy = new Element(World, "Busy");
        busy.Add(new Garbage());
        busy.SetParent(World.Root);

        Assert.InRange(StillScreens.BytesPerFrame(Run) - quiet, Garbage.Bytes, Garbage.Bytes + 256);
    }

    private sealed class Drift : Behaviour
    {
        protected override void OnFrame() => ((Element)Node).X += 1;
    }

    private sealed class Garbage : Behaviour
    {
        public const int Bytes = 4096;

        public static byte[] Last { get; private set; } = [];

        /// <summary>
        /// An array of 4072 bytes takes 4096 with its 24-byte header on 64-bit .NET. Keeping it in
        /// Last stops the allocation from being optimised away.
        /// </summary>
        protected override void OnFrame() => Last = new byte[Bytes - 24];
    }
}
