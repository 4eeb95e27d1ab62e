/*
 * Builds tweens that drive a property of a scene object through a pair of delegates. The named
 * helpers pass a getter and a setter to an Animate overload, whose ValueTween reads the start
 * value once, on its first move, and then writes blends towards the target value. Creating the
 * tween registers it with the target's world, so it plays without a further call. The last two
 * methods act on what is registered for a target.
 */
using Nightjar.Engine.Rendering;
using Nightjar.Engine.Scene;
using Nightjar.Engine.Ui;

namespace Nightjar.Engine.Animation;

/// <summary>The ready-made timed animations.</summary>
public static class Tweens
{
    /// <summary>
    /// The blend is not clamped, so a back ease, whose share leaves the range 0 to 1, carries the
    /// value past an end: from 0 to 10, a share of 1.1 writes 11.
    /// </summary>
    public static Tween Animate(this ISceneObject target, Func<float> read, Action<float> write, float to, float seconds) =>
        new ValueTween<float>(target, seconds, read, (from, way) => write(float.Lerp(from, to, way)));

    public static Tween Animate(this ISceneObject target, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(target, seconds, read, (from, way) => write(Vector2.Lerp(from, to, way)));

    public static Tween FadeTo(this IFadeable target, float alpha, float seconds) =>
        target.Animate(() => target.Alpha, value => target.Alpha = value, alpha, seconds);

    public static Tween MoveTo(this Element element, Vector2 position, float seconds) =>
        element.Animate(() => element.Position, value => element.Position = value, position, seconds);

    public static Tween MoveXTo(this Element element, float x, float seconds) =>
        element.Animate(() => element.X, value => element.X = value, x, seconds);

    public static Tween MoveYTo(this Element element, float y, float seconds) =>
        element.Animate(() => element.Y, value => element.Y = value, y, seconds);

    public static Tween ResizeTo(this Element element, Vector2 size, float seconds) =>
        element.Animate(() => element.Size, value => element.Size = value, size, seconds);

    public static Tween ScaleTo(this Element element, float scale, float seconds) =>
        element.Animate(() => element.Scale, value => element.Scale = value, new Vector2(scale), seconds);

    /// <summary>Turns through every degree between the two angles, not by the shortest way.</summary>
    public static Tween RotateTo(this Element element, float degrees, float seconds) =>
        element.Animate(() => element.Rotation, value => element.Rotation = value, degrees, seconds);

    public static Tween ValueTo(this Material material, string name, float to, float seconds) =>
        material.Animate(() => material.GetFloat(name), value => material.SetFloat(name, value), to, seconds);

    /// <summary>
    /// Reaches playing tweens alone; paused ones stay as they are, and those inside a sequence are
    /// passed over.
    /// </summary>
    public static void CompleteTweens(this ISceneObject target) => target.World.Tweens.Complete(target);

    /// <summary>
    /// Takes paused tweens too, and runs no completion callbacks.
    /// </summary>
    public static void KillTweens(this ISceneObject target) => target.World.Tweens.Kill(target);
}
