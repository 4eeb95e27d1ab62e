namespace Nightjar.Game.Core.App;

/// <summary>The notice that the <see cref="IAPTYPE.AiBei"/> channel shows before the logo.</summary>
public sealed class CnTxtTransition : WindowBase
{
    public required Label m_Text { get; init; }

    protected override void OnFirstEnabled() =>
        m_Text.FadeTo(1, 2).Then(() =>
            DelayCallAction.Instance.DelayStart(1f, () =>
                m_Text.FadeTo(0, 1).Then(() =>
                    WindowManager.Instance.OpenWindow<LogoTransition>(WindowName.LogoTransition))));
}
