using Nightjar.Game.Core.Ui;
using Nightjar.Game.Scenes.Shooting;
using Nightjar.Tests.Game.Story;

namespace Nightjar.Tests.Game.Scenes.Shooting;

/// <summary>The base of tests that shoot on a test chapter: taps timed by the lines as a player times them, and every shot counted.</summary>
public abstract class OnTheRange : InStory
{
    private bool wasFiring;
    private float lastTime;

    /// <summary>Shots fired since the test began: each is a start of the gun's clip.</summary>
    protected int Shots { get; private set; }

    protected abstract ShootingRange Range { get; }

    protected abstract M4GunAnim Gun { get; }

    protected abstract Element LineH { get; }

    protected abstract Element LineV { get; }

    /// <summary>Steps frame by frame, noting each shot.</summary>
    protected void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Run.Step();
            var clip = Gun.m_Animation;
            var isFiring = clip.IsLive && clip.IsPlaying;
            if (isFiring && (!wasFiring || clip.Time < lastTime))
                Shots++;
            (wasFiring, lastTime) = (isFiring, clip.Time);
        }
    }

    /// <summary>Clicks through whatever is said now, and stops the moment it is over.</summary>
    /// <param name="untilTapsCount">Also waits out the moment in which the click that read the last line holds the taps after it.</param>
    /// <returns>The paragraphs heard, in order.</returns>
    protected string Hear(bool untilTapsCount = true)
    {
        List<string> heard = [];

        // The gun has its say first.
        for (var waited = 0; waited < 60 && !IsOpen(WindowName.Window_Chat); waited++)
            Frames(1);
        for (var quiet = 0; quiet < 3; quiet++)
        {
            Assert.True(Run.World.Time.Frame < 100_000, "The talk never ends.");
            if (!IsOpen(WindowName.Window_Chat))
            {
                Frames(1);
                continue;
            }

            if (heard.Count == 0 || heard[^1] != Chat.m_ParagraphId)
                heard.Add(Chat.m_ParagraphId);
            ClickAt(0, -240);
            quiet = -1;
        }

        // The click that read the last line holds the taps that follow it for a moment, so that none falls through.
        while (untilTapsCount && UIRoot.Instance.m_TapHold.Node.Active)
            Frames(1);
        return string.Join(' ', heard);
    }

    protected void Pass(double seconds) => Frames((int)Math.Round(seconds * 30));

    /// <summary>A tap on the range, away from anything else on it.</summary>
    protected void Tap()
    {
        var point = Run.World.Canvas.ToScreen(new Vector2(-420, -160));
        Run.World.Pointer.PressAt(point);
        Frames(1);
        Run.World.Pointer.ReleaseAt(point);
        Frames(1);
    }

    /// <summary>Holds each line as it crosses the target, as a steady hand does.</summary>
    protected void Aim(Element target) => Aim(target.CanvasRect.Centre);

    /// <summary>Holds both lines low on the left, clear of every target.</summary>
    protected void AimWide() => Aim(new Vector2(-450, -250));

    protected void Aim(Vector2 point)
    {
        HoldWhen(() => LineH.Y, point.Y);
        HoldWhen(() => LineV.X, point.X);
    }

    /// <summary>Taps once the line, where it will be when the tap lands, is on the mark.</summary>
    private void HoldWhen(Func<float> line, float mark)
    {
        var before = line();
        for (var frame = 0; frame < 300; frame++)
        {
            Frames(1);
            var (at, pace) = (line(), line() - before);
            before = at;
            var ahead = Math.Abs(at + (1.5f * pace) - mark);
            if (pace != 0 && ahead <= 10)
            {
                Tap();
                return;
            }
        }

        Assert.Fail("The line never came to the mark.");
    }
}
