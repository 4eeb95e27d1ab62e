using Nightjar.Engine.Ui;

namespace Nightjar.Engine.Animation;

public static class TextTweens
{
    private const string Scrambled = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>Types the text out. It is laid out whole from the start, so no word jumps to the next line halfway.</summary>
    public static Tween Type(this Label label, string text, float seconds)
    {
        label.Text = text;
        label.Typed = 0;
        return label.Animate(() => 0, share => label.Typed = share, 1, seconds).Eased(Ease.Linear);
    }

    /// <summary>Turns into the text from left to right, with random characters where it has not yet arrived.</summary>
    public static Tween ScrambleInto(this Label label, string text, float seconds) =>
        new ValueTween<int>(label, seconds, () => Math.Max(label.Text.Length, text.Length), (length, way) =>
        {
            var settled = (int)(text.Length * way);
            label.Text = way >= 1 ? text : text[..settled] + label.World.Platform.Random.GetString(Scrambled, length - settled);
        });
}
