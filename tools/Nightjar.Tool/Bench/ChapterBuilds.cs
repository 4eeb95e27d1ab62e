using Nightjar.Engine.Hosting.Headless;
using Nightjar.Game.Story;
using Nightjar.Tool.Build;
using Nightjar.Tool.Running;

namespace Nightjar.Tool.Bench;

/// <summary>Times the frame in which a chapter is built behind the loading curtain, as the office opens it.</summary>
public static class ChapterBuilds
{
    /// <summary>The curtain falls, counts down and lifts in well under this.</summary>
    private const double Curtain = 6;

    /// <summary>In a fresh game each time, so that its packages are read as a player's first visit reads them.</summary>
    public static double BuildMs(ContentFolders folders, int chapter)
    {
        using var run = QuietStart.Start(HeadlessPlatform.Create(folders.Output), ShippedSettings.Read(), StillScreens.FullHd);
        double? built = null;
        void Watch(TimeSpan step)
        {
            if (built is null && MissionManager.Instance.m_MissionNow is not null)
                built = step.TotalMilliseconds;
        }

        run.Stepped += Watch;
        MissionManager.Instance.OpenMission(chapter - 1, null);
        run.Wait(Curtain);
        run.Stepped -= Watch;
        return built ?? throw new InvalidOperationException($"Chapter {chapter} was never built behind the curtain.");
    }
}
