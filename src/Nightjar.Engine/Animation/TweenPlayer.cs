using Nightjar.Engine.Diagnostics;
using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Animation;

/// <summary>Advances the timed animations of a run. One whose target is destroyed ends quietly.</summary>
public sealed class TweenPlayer(Journal journal)
{
    private readonly List<Tween> tweens = [];

    /// <summary>Sends every animation that is running on the target to its end.</summary>
    public void Complete(ISceneObject target) => Of(target).FindAll(tween => tween.IsPlaying).ForEach(tween => tween.Complete());

    /// <summary>Ends every animation of the target where it is.</summary>
    public void Kill(ISceneObject target) => Of(target).ForEach(tween => tween.Kill());

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Step(float delta)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Target.IsDestroyed)
                tween.Kill();
            else if (tween is { IsPlaying: true, IsNested: false })
                journal.Guard((tween, delta), static step => step.tween.Advance(step.delta));
        }

        tweens.RemoveAll(static tween => tween.IsKilled || tween.IsNested);
    }

    private List<Tween> Of(ISceneObject target) => tweens.FindAll(tween => tween.Target == target && !tween.IsNested);
}
