using Nightjar.Engine.Hosting.Headless;
using Nightjar.Engine.Scene;
using Nightjar.Game.Core.App;
using Nightjar.Tool.Build;

namespace Nightjar.Tool.Running;

/// <summary>A headless run on the built packages with nothing in its scene.</summary>
internal sealed class EmptyStage(ContentFolders folders, Vector2? screenSize = null) : IDisposable
{
    public HeadlessRun Run { get; } = new(new Unstarted(), HeadlessPlatform.Create(folders.Output), screenSize);

    public void Dispose() => Run.Dispose();

    private sealed class Unstarted() : NightjarGame(ShippedSettings.Read())
    {
        protected override void BuildFirstScene(World world) { }
    }
}
