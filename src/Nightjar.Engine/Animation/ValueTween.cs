using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Animation;

/// <summary>Moves one value: <paramref name="write"/> is given its start value and the eased share of the way.</summary>
internal sealed class ValueTween<T>(ISceneObject target, float duration, Func<T> read, Action<T, float> write)
    : Tween(target, duration)
{
    private T start = default!;

    private protected override void TakeStartValues() => start = read();

    private protected override void Show(double time) =>
        write(start, time < 0 ? 0 : time >= Duration ? 1 : Ease.Apply((float)(time / Duration)));
}
