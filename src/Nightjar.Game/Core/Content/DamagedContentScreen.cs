namespace Nightjar.Game.Core.Content;

/// <summary>
/// What the player sees when the game's own files are missing or damaged. It is drawn from nothing in them, so its words are
/// here in every language, and the system's language picks one: the player's choice is in the saves, which are left alone.
/// </summary>
public static class DamagedContentScreen
{
    public const string Name = nameof(DamagedContentScreen);

    private static readonly Color Night = new(0.07f, 0.09f, 0.13f), Lamplight = new(0.96f, 0.9f, 0.76f);

    public static string Message(TextLanguage language) => language switch
    {
        TextLanguage.Chinese => "夜鹰侦探社的部分文件缺失或已损坏，游戏无法启动。\n你的存档没有被改动。请重新安装游戏。",
        TextLanguage.Japanese => "ヨタカ探偵社のファイルの一部が見つからないか、壊れているため、ゲームを始められません。\nセーブデータはそのままです。ゲームをインストールし直してください。",
        _ => "Some of the files of Nightjar Detective Agency are missing or damaged, so the game cannot start.\nYour saves have not been touched. Please install the game again.",
    };

    /// <summary>Covers the whole window with the message, in front of whatever else there is.</summary>
    public static void Show(World world)
    {
        var screen = new Element(world, Name) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
        screen.Add(new Picture { Color = Night, TakesTaps = true });
        var words = new Element(world, "Message") { AnchorMin = new Vector2(0.12f, 0.2f), AnchorMax = new Vector2(0.88f, 0.8f) };
        words.Add(new Label { Text = Message(world.Platform.SystemLanguage), FontSize = 30, MinFontSize = 16, Color = Lamplight, Rich = false, Balance = true, LineSpacing = 1.5f });
        words.SetParent(screen);
        screen.SetParent(world.Root);
        world.Language = world.Platform.SystemLanguage;
    }
}
