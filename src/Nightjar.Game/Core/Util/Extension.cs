namespace Nightjar.Game.Core.Util;

/// <summary>Fades and texts for pictures and labels. A change of visibility first sends running animations to their end.</summary>
public static class Extension
{
    private const float FadeSeconds = 1;

    /// <summary>Shows a text, and shows it again in the new language when the language changes.</summary>
    public static void SetText(this Label label, string key) => KeptText.Write(label, () => LanguageManager.GetText(key));

    public static void SetText(this Label label, int key) => label.SetText(key.ToString());

    public static void SetText(this Label label, TextID key) => label.SetText((int)key);

    /// <summary>Shows a text made of texts, and makes it again in the new language when the language changes.</summary>
    public static void SetText(this Label label, Func<string> compose) => KeptText.Write(label, compose);

    /// <summary>Shows one of the shared pictures.</summary>
    public static void SetCommonSprite(this Picture picture, [CommonPicture] string name) =>
        GameFactory.ChangeImageSprite(nameof(AssetBundleNames.commtex), picture, name);

    public static Tween Show(this Graphic graphic) => Fade(graphic, 1);

    public static Tween Hide(this Graphic graphic) => Fade(graphic, 0);

    public static Tween Show(this Graphic graphic, bool RaycastTarget)
    {
        graphic.TakesTaps = RaycastTarget;
        return graphic.Show();
    }

    public static Tween Hide(this Graphic graphic, bool RaycastTarget)
    {
        graphic.TakesTaps = RaycastTarget;
        return graphic.Hide();
    }

    public static void Visiable(this Graphic graphic) => SetAtOnce(graphic, 1);

    public static void InVisiable(this Graphic graphic) => SetAtOnce(graphic, 0);

    public static void Visiable(this Picture picture, bool RaycastTarget)
    {
        picture.Visiable();
        picture.TakesTaps = RaycastTarget;
    }

    public static void InVisiable(this Picture picture, bool RaycastTarget)
    {
        picture.InVisiable();
        picture.TakesTaps = RaycastTarget;
    }

    /// <summary>Grows a card from nothing, with a little overshoot.</summary>
    public static Tween ScaleIn(this Element card)
    {
        card.KillTweens();
        card.Scale = Vector2.Zero;
        return card.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
    }

    public static Tween PasswordRight(this Label label) => label.ScrambleInto("✓", 0.5f);

    private static Tween Fade(Graphic graphic, float alpha)
    {
        graphic.CompleteTweens();
        return graphic.FadeTo(alpha, FadeSeconds);
    }

    private static void SetAtOnce(Graphic graphic, float alpha)
    {
        graphic.CompleteTweens();
        graphic.Alpha = alpha;
    }
}
