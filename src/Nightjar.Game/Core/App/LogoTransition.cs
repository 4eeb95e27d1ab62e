/*
 * Chains the first fade of the logo, the shine, the second fade and the opening of the start
 * window, each begun by the callback of the one before.
 */
namespace Nightjar.Game.Core.App;

/// <summary>The logo, which leads to the title.</summary>
public sealed class LogoTransition : WindowBase
{
    public required Shine m_shiny { get; init; }

    protected override void OnFirstEnabled()
    {
        var m_LogoImage = Node.Require("Image").Require<Picture>();
        m_LogoImage.FadeTo(1, 2).Then(() =>
            m_shiny.Play(() =>
                m_LogoImage.FadeTo(0, 1).Then(() =>
                    WindowManager.Instance.OpenWindow<WindowBase>(WindowName.Window_Start))));
    }
}
