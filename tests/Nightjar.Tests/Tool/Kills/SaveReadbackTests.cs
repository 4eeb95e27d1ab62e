/*
 * Lets the game save its progress into a real folder, then checks what SaveReadback says of it. An
 * undamaged folder must give no problems, and a folder with one file spoilt must give one that
 * starts with that file's name. The constructor prepares the same saves for both tests.
 */
using Nightjar.Engine.Platform;
using Nightjar.Game.Data;
using Nightjar.Tests.Game.Data;
using Nightjar.Tool.Kills;

namespace Nightjar.Tests.Tool.Kills;

public sealed class SaveReadbackTests : WithRows, IDisposable
{
    private readonly TempFolder folder = new();

    public SaveReadbackTests()
    {
        // The store is set before Start, so that what the game saves lands in the folder that is
        // read back.
        Saves = new FolderStore(folder.Path);
        Start();
        Data.SaveGuideData(GameDataManager.GuideOK);
        Data.LastMission = Chapter;
        Data.InitMissinData(Chapter);
        MakeProgress();
        Data.Gold = 77;
    }

    [Fact]
    public void A_folder_the_game_saved_reads_whole_with_its_unfinished_writes_and_logs_left_aside()
    {
        folder.Write("Setting" + SaveReadback.Unfinished, "half a wr");
        folder.Write("crashes.log", "2026-12-30 15:28:28Z start\n2026-12-30 15:2");

        Assert.Empty(SaveReadback.Problems(folder.Path, Content));
    }

    [Theory]
    [InlineData("Mission3Clues", "truncated")]
    [InlineData("Setting", "emptied")]
    [InlineData("Guide", "garbled")]
    [InlineData("Mission3", "plain")]
    [InlineData(Preferences.FileName, "truncated")]
    public void Any_one_save_that_the_game_cannot_read_is_named(string file, string damage)
    {
        var path = folder[file];
        // The preferences are written now and then by the host, which these few frames never reach.
        var bytes = File.Exists(path) ? File.ReadAllBytes(path) : """{"OutGameTime":"1798000000"}"""u8.ToArray();
        // "garbled" swaps four bytes after the third and keeps the length, so size alone cannot
        // give it away. "plain" falls to the last arm: JSON as bare text, broken off before its
        // values.
        File.WriteAllBytes(path, damage switch
        {
            "truncated" => bytes[..(bytes.Length / 2)],
            "emptied" => [],
            "garbled" => [.. bytes[..3], .. "QUJD"u8, .. bytes[7..]],
            _ => "{\"keys\":[\"Door\"],\"values\":"u8.ToArray(),
        });

        Assert.Contains(SaveReadback.Problems(folder.Path, Content), problem => problem.StartsWith(file + ":", StringComparison.Ordinal));
    }

    /// <summary>
    /// Naming IDisposable again on this class makes xUnit call this method and not the hidden one.
    /// The base goes first, while its folder still exists.
    /// </summary>
    public new void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }
}
