/*
 * Checks that one spoilt save file costs the player only what that file held. The main test makes
 * progress, keeps the bytes of all the files, then for each file restores the whole set, spoils
 * that one with Spoil, restarts and asks what is left. Two further tests cover a setting that is
 * not a number and a save folder that cannot be written.
 */
using System.Text;
using Nightjar.Engine.Platform;
using Nightjar.Game.Core.Storage;
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Data;

namespace Nightjar.Tests.Game.Data;

public sealed class DamagedSaveTests : WithRows
{
    /// <summary>
    /// The order is a contract with the intact array below: each flag there answers for the file at
    /// the same position. The last two files have no flag, so they stand at the end.
    /// </summary>
    private static readonly string[] Files =
    [
        "Mission3", "Mission3Clues", "Mission3Reasons", "Mission3Role", "Mission3GuessData", "Mission3GuessMapData",
        "Setting", "Guide2", "SayChatData", "GameTips", "Guide", Preferences.FileName,
    ];

    public static TheoryData<string> Damage => ["truncated", "emptied", "garbled", "[1, 2]", """{"keys":7,"Clues":[null],"TipIDs":{}}"""];

    [Theory]
    [MemberData(nameof(Damage))]
    public void Whichever_file_is_damaged_the_game_starts_and_the_others_are_intact(string damage)
    {
        Data.InitMissinData(Chapter);
        MakeProgress();
        Data.Gold = 77;
        Data.SaveWatchChatData("S1");
        Data.AddUnLockTip(3001);
        Data.isCaseBackGame = true;
        Data.SaveGuideData(GameDataManager.GuideOK);
        // The restart comes before the bytes are taken, so they are files the game has already
        // loaded once.
        Start();
        var whole = Files.ToDictionary(file => file, Saves.ReadBytes);

        foreach (var file in Files)
        {
            foreach (var (name, bytes) in whole)
                Saves.Write(name, bytes);
            var damaged = Spoil(whole[file], damage);
            Saves.Write(file, damaged);

            Start();
            Data.InitMissinData(Chapter);

            bool[] intact = [.. Progress(), Data.Gold == 77, Data.GetGuideData("GuideOK", isCaseBack: true), Data.GetWatchChatData("S1"), Data.IsTipUnLock(3001)];
            // Exactly one flag is expected to be false, at the damaged file's position. For Guide
            // and the preferences, which lie beyond the flags, all must be true.
            Assert.Equal(Files.Take(intact.Length).Select(other => other != file), intact);
            Assert.True(Data.IsGuideOk);
            // An emptied file has nothing worth keeping, and the preferences are left out of this
            // check.
            if (damaged.Length > 0 && file != Preferences.FileName)
                Assert.Equal(damaged, Saves.ReadBytes(file + FileManager.DamagedSuffix));
        }
    }

    [Fact]
    public void A_setting_that_is_not_a_number_reads_as_its_default_and_is_logged_once()
    {
        Data.SaveSetting("MaxAnalyzeQueue", "two");

        // Read twice on purpose: both reads give the default 2, but only one error may be logged.
        Assert.Equal((2, 2), (Data.MaxAnalyzeQueue, Data.MaxAnalyzeQueue));
        Assert.Contains("MaxAnalyzeQueue", Assert.Single(Errors));
    }

    [Fact]
    public void A_private_folder_that_cannot_be_written_is_logged_and_play_goes_on()
    {
        using var temp = new TempFolder();
        // The folder's path runs through an ordinary file, so it cannot be created on any system.
        Saves = new FolderStore(Path.Combine(temp.Write("a file", ""), "saves"));

        Launch();
        Run.Wait(7);
        Click("Window_Start/Start");
        Run.Wait(2);

        Assert.NotEmpty(Errors);
        Assert.Equal((110, false), (Data.HP, IsOpen(WindowName.Window_Start)));
        Shown("Narrative");
    }

    /// <summary>
    /// Garbling swaps bytes 8 to 15 for eight characters that are valid Base64, so the length holds
    /// and the harm shows only on deciphering. The list is enciphered properly and fails by its
    /// shape alone, while text starting with a brace is stored plain.
    /// </summary>
    private static byte[] Spoil(byte[] bytes, string damage) => damage switch
    {
        "truncated" => bytes[..(bytes.Length / 2)],
        "emptied" => [],
        "garbled" => [.. bytes[..8], .. "garbled+"u8, .. bytes[16..]],
        _ => Encoding.UTF8.GetBytes(damage.StartsWith('{') ? damage : AES.AES_Encrypt(damage, "nightjar")),
    };
}
