/*
 * Follows content packages through loading, lookup and unloading. A package requested
 * asynchronously stays pending until Update promotes it, and only then can assets be taken from
 * it. Chapter packages bring their pictures along and go with UnloadMission, whereas base packages
 * stay. Tests that need the base packages call Init first.
 */
using Nightjar.Engine.Templates;
using Nightjar.Game;
using Nightjar.Game.Core.Content;
using Nightjar.Game.Core.Text;
using Nightjar.Game.Data;
using Nightjar.Game.Story;

namespace Nightjar.Tests.Game.Core;

public sealed class PackageTests : Stage
{
    private static AssetBundleManager Loader => AssetBundleManager.Instance;

    [Fact]
    public void A_base_package_is_pending_until_it_is_promoted_and_then_stays_open()
    {
        var request = Loader.LoadAssetBundleAsync(AssetBundleNames.commtex);
        // Asking again while the package is pending joins the running request; once it is open, as
        // checked below, there is no request to return.
        Assert.Same(request, Loader.LoadAssetBundleAsync(AssetBundleNames.commtex));
        Assert.True(Loader.IsLoadAseetBundle);
        Assert.Null(Loader.LoadAssetAsync<Sprite>(AssetBundleNames.commtex, "dot", null));

        Loader.Update();
        Loader.UnloadMission();

        Assert.False(Loader.IsLoadAseetBundle);
        Assert.Null(Loader.LoadAssetBundleAsync(AssetBundleNames.commtex));
        // The asset exists but is a sprite, so asking for it as another type yields null.
        Assert.Null(Loader.LoadAsset<Template>(AssetBundleNames.commtex, "dot"));
        List<object?> loaded = [];
        var probe = Build<Probe>("<Probe/>");
        probe.StartTask(Loader.LoadAssetAsync<Sprite>(AssetBundleNames.commtex, "dot", loaded.Add)!);
        // An absent asset still calls back, with null, so a waiting caller is not left hanging.
        probe.StartTask(Loader.LoadAssetAsync<Sprite>(AssetBundleNames.commtex, "absent", loaded.Add)!);
        // The package name is matched without regard to case, and both ways of loading give the
        // same sprite.
        Assert.Equal([Loader.LoadAsset<Sprite>("CommTex", "dot")!, null], loaded);
    }

    [Fact]
    public void A_chapter_opens_with_its_pictures_and_closes_with_all_that_came_from_it()
    {
        Loader.Init();
        Loader.LoadAssetBundle("Mission3prefabs");
        var picture = Loader.LoadAsset<Template>("Mission3prefabs", "Mission3")!.Instantiate(World, World.Root).Require<Picture>();
        // Only the prefabs package was asked for, yet the picture package of the chapter answers
        // too.
        Assert.Same(picture.Sprite, Loader.LoadAsset<Sprite>(MissionName.Mission3, "1301"));
        Assert.Equal("#ffff00", Pixel(0, 0));

        Loader.UnloadMission();
        // Asks for a redraw, so that the pixel read next shows the state after unloading and not
        // the last frame drawn.
        Run.Host.Invalidate();

        Assert.Equal("#000000", Pixel(0, 0));
        Assert.Null(Loader.LoadAsset<Sprite>(MissionName.Mission3, "1301"));
        Assert.Equal("There is no asset with name \"1301\" in loadedAssetBundle mission3", Run.Logged.Single().Message);
    }

    /// <summary>
    /// Picture 1302 has a variant for Chinese and one for Japanese, with the plain name serving
    /// English. Picture 1301 has none and must fall back to its plain name.
    /// </summary>
    [Theory]
    [InlineData(LanguageCode.English, "1302")]
    [InlineData(LanguageCode.Chinese, "1302_cn")]
    [InlineData(LanguageCode.Japanese, "1302_jp")]
    public void A_picture_with_words_is_shown_in_the_readers_language_and_one_without_words_in_every_language(int language, string shown)
    {
        Loader.Init();
        Loader.LoadAssetBundle("Mission3prefabs");
        GameDataManager.Instance.InitSettingData();
        GameDataManager.Instance.Language = language;
        var picture = Loader.LoadAsset<Template>("Mission3prefabs", "Mission3")!.Instantiate(World, World.Root).Require<Picture>();

        GameFactory.ChangeImageSprite("Mission3", picture, "1302");
        Assert.Same(Loader.LoadAsset<Sprite>(MissionName.Mission3, shown), picture.Sprite);
        GameFactory.ChangeImageSprite("Mission3", picture, "1301");
        Assert.Same(Loader.LoadAsset<Sprite>(MissionName.Mission3, "1301"), picture.Sprite);
        // Falling back must stay silent, although a lookup that finds nothing usually logs a
        // message.
        Assert.Empty(Run.Logged);
    }

    [Fact]
    public void A_missing_or_damaged_package_finishes_opening_and_yields_nothing()
    {
        using var content = new TempFolder();
        // One package is present but unreadable, while sounds has no file at all, so both kinds of
        // failure pass through the same Update.
        content.Write(AssetBundleManager.m_LoadingAssetPath + "commtex", "not a zip");
        using var run = new HeadlessRun(new EmptyGame(), HeadlessPlatform.Create(content.Path));

        Loader.Init();
        Loader.LoadAssetBundleAsync(AssetBundleNames.commtex);
        Loader.LoadAssetBundleAsync(AssetBundleNames.sounds);
        Loader.Update();

        Assert.False(Loader.IsLoadAseetBundle);
        // A failed package is still entered as loaded, with no bundle inside. That ends the
        // waiting, and later lookups return null instead of throwing.
        Assert.True(Loader.GetLoadedAssetBundle("commtex", out var loaded));
        Assert.Null(loaded.m_AssetBundle);
        Assert.Null(Loader.LoadAsset<Sprite>(AssetBundleNames.commtex, "dot"));
    }
}
