using Nightjar.Engine.Hosting.Headless;
using Nightjar.Engine.Rendering;
using Nightjar.Engine.Scene;
using Nightjar.Engine.Templates;
using Nightjar.Engine.Ui;
using Nightjar.Game.Data;
using Nightjar.Tool.Build;
using Nightjar.Tool.Texts;

namespace Nightjar.Tool.Running;

/// <summary>A picture of one template or sprite, put on the screen of the running game.</summary>
public sealed record Shot(string Name)
{
    public ContentLanguage Language { get; init; } = ContentLanguage.English;

    public Vector2? ScreenSize { get; init; }

    /// <summary>Saved before the template is shown, each as <c>Key=Value</c>.</summary>
    public string[] Settings { get; init; } = [];

    /// <summary>Made on the template's root once it has settled, written as in a template's event.</summary>
    public string? Calls { get; init; }

    /// <summary>How long it plays before the picture is taken.</summary>
    public double Seconds { get; init; }

    /// <exception cref="InvalidDataException">The name or one of the calls fits nothing.</exception>
    public void Save(ContentFolders folders, string pngFile)
    {
        var platform = HeadlessPlatform.Create(folders.Output) with { SystemLanguage = Language.Language };
        using var run = QuietStart.Start(platform, ShippedSettings.Read(), ScreenSize);
        foreach (var setting in Settings.Select(setting => setting.Split('=', 2)))
            GameDataManager.Instance.SaveSetting(setting[0], setting[^1]);

        var subject = Show(run.World, folders);
        run.Step();
        if (Calls is not null)
            subject.Bind(Calls).Raise();
        run.Wait(Seconds);
        run.SaveScreenshot(pngFile);
    }

    private Element Show(World world, ContentFolders folders) => Find<Template>(world, folders) is { } template
        ? Exhibit.Show(template, world)
        : Show(Find<Sprite>(world, folders) ?? throw new InvalidDataException($"There is no template or picture called '{Name}'."), world);

    /// <summary>Shows a sprite as large as the screen allows, on a grey that its edges show against.</summary>
    private static Element Show(Sprite sprite, World world)
    {
        Node parent = world.Root;
        foreach (var picture in new Picture[] { new() { Color = Color.Grey(0.4f) }, new() { Sprite = sprite, Fit = Fit.Contain } })
        {
            var element = new Element(world, sprite.Name) { Size = world.Canvas.Rect.Size };
            element.Add(picture);
            element.SetParent(parent);
            parent = element;
        }

        return (Element)parent;
    }

    private T? Find<T>(World world, ContentFolders folders) where T : class =>
        Directory.GetFiles(folders.Packages).Order()
            .Select(file => world.Packages.Open(Path.GetFileName(file))?.Load<T>(Name))
            .FirstOrDefault(asset => asset is not null);
}
