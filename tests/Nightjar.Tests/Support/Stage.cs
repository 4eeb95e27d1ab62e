/*
 * Gives a test class a headless run with an empty first scene, its own save folder and helpers to
 * build elements from XML and look at the result. The constructor starts the run, Build puts a
 * template under the world's root, and At and Pixel turn canvas points into screen points and
 * drawn colours. xUnit makes a new instance for each test, so tests share neither world nor saves.
 */
using System.Reflection;
using Nightjar.Engine.Platform;
using Nightjar.Engine.Templates;
using Nightjar.Game.Core.App;
using Nightjar.Tool.Running;

namespace Nightjar.Tests.Support;

/// <summary>The base of tests that build a small scene of their own in a headless run.</summary>
public abstract class Stage : IDisposable
{
    protected Stage(string? content = null) =>
        Run = new HeadlessRun(new EmptyGame(), HeadlessPlatform.Create(content ?? FixtureContent.Folders.Output, new FolderStore(Saves.Path)));

    /// <summary>
    /// Set by an initializer, which runs before the constructor's body, because that body passes
    /// Saves.Path to the run.
    /// </summary>
    protected TempFolder Saves { get; } = new();

    protected HeadlessRun Run { get; }

    protected World World => Run.World;

    protected IEnumerable<string> Errors => Run.Logged.Where(line => line.Severity == Severity.Error).Select(line => line.Message);

    public void Dispose()
    {
        // The run goes first, because its store works in the folder that is deleted next.
        Run.Dispose();
        Saves.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");

    protected Element Build(string xml) => Template.Parse("test", xml).Instantiate(World, World.Root);

    protected T Build<T>(string xml) where T : class => Build(xml).Require<T>();

    /// <summary>The screen position of a canvas point.</summary>
    protected Vector2 At(float x, float y) => World.Canvas.ToScreen(new Vector2(x, y));

    /// <summary>The colour drawn at a canvas point, as #rrggbb.</summary>
    protected string Pixel(float x, float y) => "#" + Run.Screen().GetPixel((int)At(x, y).X, (int)At(x, y).Y).ToString()[3..];

    protected sealed class EmptyGame() : NightjarGame(ShippedSettings.Read())
    {
        /// <summary>
        /// Adds this assembly, so that XML in tests can name behaviours such as the probes.
        /// </summary>
        public override IEnumerable<Assembly> Behaviours => [.. base.Behaviours, typeof(Stage).Assembly];

        protected override void BuildFirstScene(World world) { }
    }
}
