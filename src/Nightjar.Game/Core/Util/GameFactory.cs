namespace Nightjar.Game;

/// <summary>Actions that screens all over the game share. Each folder adds its own.</summary>
public static partial class GameFactory
{
    /// <summary>The centre of an element on the root canvas, whatever its pivot.</summary>
    public static Vector2 UIPointConvert(Element element) => element.CanvasPosition + element.Rect.Centre;

    /// <summary>Opens the game's own page in the store of its build channel.</summary>
    public static void OpenLink() => Links.Open(TobrineSDK.Instance.m_IAPtype == IAPTYPE.AiBei ? Links.AiBeiStorePage : Links.StorePage);

    public static void ChangeImageSprite(string abName, Picture? srcImage, string AB_SpriteName)
    {
        if (srcImage is null)
            Log.Error("srcImage is null");
        else
            srcImage.Sprite = AssetBundleManager.Instance.LoadAsset<Sprite>(abName, AB_SpriteName);
    }
}
