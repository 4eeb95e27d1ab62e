/*
 * Steps a carousel on or back and refreshes it once, when first enabled; its MoveEnd event is
 * subscribed on enable and dropped on disable, so the two must stay paired or Report runs more
 * than once.
 */
namespace Nightjar.Game.Core.Widgets;

#pragma warning disable CS8981 // Templates spell the name in lower case.

/// <summary>Drives a carousel from two buttons, for trying out its curves.</summary>
public sealed class testrefsh : Behaviour
{
    public required UI_Control_ScrollFlow _ScrollFlow { get; init; }

    public void Next() => _ScrollFlow.ToNext();

    public void Before() => _ScrollFlow.ToBefore();

    protected override void OnEnabled() => _ScrollFlow.MoveEnd += Report;

    protected override void OnFirstEnabled() => _ScrollFlow.Refresh();

    protected override void OnDisabled() => _ScrollFlow.MoveEnd -= Report;

    private void Report(UI_Control_ScrollFlow_Item centred) => Log.Info("你要做的事情");
}
