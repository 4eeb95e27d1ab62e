using Nightjar.Engine.Rendering;
using Nightjar.Engine.Scene;
using Nightjar.Engine.Ui;
using Nightjar.Tool.Build;
using Nightjar.Tool.Running;

namespace Nightjar.Tool.Bench;

/// <summary>The yardstick for a screen's cost: one scene picture over the whole screen, and nothing else.</summary>
public static class FullScreenPicture
{
    private const string Scene = "office_room";

    /// <summary>Seconds of frames watched, each second giving one sample as any other screen does.</summary>
    private const double Watched = 5;

    /// <summary>The same measure as the heaviest screen's: a step and a whole redraw, in milliseconds.</summary>
    public static double FrameMs(ContentFolders folders)
    {
        using var stage = new EmptyStage(folders, StillScreens.FullHd);
        var world = stage.Run.World;
        var picture = new Element(world, Scene) { Size = world.Canvas.Rect.Size };
        picture.Add(new Picture { Sprite = Load(world, folders), Fit = Fit.Cover });
        picture.SetParent(world.Root);

        using var timer = new FrameTimer(stage.Run);
        stage.Run.Wait(Watched);
        return timer.HeaviestScreenMs;
    }

    private static Sprite Load(World world, ContentFolders folders) =>
        Directory.GetFiles(folders.Packages).Order()
            .Select(file => world.Packages.Open(Path.GetFileName(file))?.Load<Sprite>(Scene))
            .FirstOrDefault(sprite => sprite is not null)
        ?? throw new InvalidDataException($"No package holds the picture {Scene}.");
}
