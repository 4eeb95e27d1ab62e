using Nightjar.Engine.Rendering;
using Nightjar.Engine.Scene;
using Nightjar.Engine.Templates;
using Nightjar.Engine.Ui;
using Nightjar.Tool.Build;
using Nightjar.Tool.Texts;

namespace Nightjar.Tool.Shots;

/// <summary>A picture of one template or sprite, as it looks after some seconds.</summary>
public sealed record Shot(string Name, ContentLanguage Language, double Seconds, Vector2? ScreenSize)
{
    /// <returns>False when no package has anything of that name.</returns>
    public bool TrySave(ContentFolders folders, string pngFile)
    {
        using var stage = new EmptyStage(folders, ScreenSize);
        var world = stage.Run.World;
        world.Language = Language.Language;

        if (Find<Template>(world, folders) is { } template)
            template.Instantiate(world, world.Root);
        else if (Find<Sprite>(world, folders) is { } sprite)
            Show(sprite, world);
        else
            return false;

        stage.Run.Step();
        stage.Run.Wait(Seconds);
        stage.Run.SaveScreenshot(pngFile);
        return true;
    }

    /// <summary>Shows a sprite as large as the screen allows, on a grey that its edges show against.</summary>
    private static void Show(Sprite sprite, World world)
    {
        foreach (var picture in new Picture[] { new() { Color = Color.Grey(0.4f) }, new() { Sprite = sprite, Fit = Fit.Contain } })
        {
            var element = new Element(world, sprite.Name) { Size = world.Canvas.Rect.Size };
            element.Add(picture);
            element.SetParent(world.Root);
        }
    }

    private T? Find<T>(World world, ContentFolders folders) where T : class =>
        Directory.GetFiles(folders.Packages).Order()
            .Select(file => world.Packages.Open(Path.GetFileName(file))?.Load<T>(Name))
            .FirstOrDefault(asset => asset is not null);
}
