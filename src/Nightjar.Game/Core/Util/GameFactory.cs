namespace Nightjar.Game;

/// <summary>Actions that screens all over the game share. Each folder adds its own.</summary>
public static partial class GameFactory
{
    /// <summary>The centre of an element on the root canvas, whatever its pivot.</summary>
    public static Vector2 UIPointConvert(Element element) => element.CanvasPosition + element.Rect.Centre;

    /// <summary>Opens the game's own page in the store of its build channel.</summary>
    public static void OpenLink() => Links.Open(TobrineSDK.Instance.m_IAPtype == IAPTYPE.AiBei ? Links.AiBeiStorePage : Links.StorePage);

    /// <summary>Shows a package's picture on an image. A picture with words on it (a clue's page or label) is drawn in Chinese and
    /// Japanese as well, under its name with _cn or _jp, and the reader's own is shown when there is one.</summary>
    public static void ChangeImageSprite(string abName, Picture? srcImage, string AB_SpriteName)
    {
        if (srcImage is null)
        {
            Log.Error("srcImage is null");
            return;
        }

        var bundles = AssetBundleManager.Instance;
        var translated = LanguageManager.Pick(AB_SpriteName + "_cn", AB_SpriteName, AB_SpriteName + "_jp");
        srcImage.Sprite = (translated == AB_SpriteName ? null : bundles.LoadAsset<Sprite>(abName, translated))
            ?? bundles.LoadAsset<Sprite>(abName, AB_SpriteName);
    }
}
