using Nightjar.Engine.Hosting.Headless;
using Nightjar.Engine.Platform;
using Nightjar.Game.Core.App;
using Nightjar.Game.Core.Ui;

namespace Nightjar.Tool.Running;

public static class QuietStart
{
    /// <summary>Starts the real game headless and takes its splash away, leaving a clear screen to open any window on.</summary>
    public static HeadlessRun Start(PlatformServices platform, AppSettings settings, Vector2? screenSize = null)
    {
        var run = new HeadlessRun(new NightjarGame(settings), platform, screenSize);
        while (!UIRoot.Instance.isInit)
            run.Step();
        WindowManager.Instance.DestroyWindow(settings.Channel == IAPTYPE.AiBei ? WindowName.CnTxtTransition : WindowName.LogoTransition);
        run.Step();
        return run;
    }
}
