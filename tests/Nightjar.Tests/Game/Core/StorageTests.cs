/*
 * Checks the save files on disk, from their exact bytes to what happens when reading or writing
 * goes wrong. FileManager handles the enciphered records and FileUtils the plain files, and both
 * work in the folder that Saves exposes, so a test can plant or inspect a file behind their backs.
 * Errors holds what was logged, which separates a failure that is logged from one handed to a
 * callback.
 */
using System.Diagnostics;
using Nightjar.Game.Core.App;
using Nightjar.Game.Core.Storage;
using SavedDictionary = Nightjar.Game.Core.Storage.SerializationDictionary<string, string>;

namespace Nightjar.Tests.Game.Core;

public sealed class StorageTests : Stage
{
    /// <summary>
    /// Needs the openssl program on the path. It proves the format by a second implementation,
    /// which a round trip through the game's own code could not.
    /// </summary>
    [Fact]
    public void OpenSSL_deciphers_a_save()
    {
        FileManager.WriteRecord("Setting", new SavedDictionary(new() { ["Gold"] = "5", ["推论1"] = "1" }));
        var bytes = File.ReadAllBytes(Saves["Setting"]);
        // The first three bytes are the UTF-8 byte order mark, which is not Base64 and must go
        // before openssl reads the text.
        File.WriteAllBytes(Saves["base64"], bytes[3..]);

        // AES-256 takes a 32-byte key, so the password is padded with spaces to that length;
        // openssl wants key and vector in hexadecimal.
        var key = Convert.ToHexString("nightjar                        "u8);
        var vector = Convert.ToHexString(AppSettings.Current.SaveVector);
        string[] arguments = ["enc", "-d", "-aes-256-cbc", "-a", "-A", "-K", key, "-iv", vector, "-in", Saves["base64"], "-out", Saves["plain"]];
        using var openssl = Process.Start("openssl", arguments);
        openssl.WaitForExit();

        Assert.Equal([0xEF, 0xBB, 0xBF], bytes[..3]);
        Assert.Equal("""{"keys":["Gold","推论1"],"values":["5","1"]}""", File.ReadAllText(Saves["plain"]));
        Assert.Equal("1", FileManager.ReadRecord<SavedDictionary>("Setting", Assert.Fail)!.ToDictionary()["推论1"]);
    }

    /// <summary>
    /// Text starting with a brace is read as plain JSON. Surplus keys are dropped (three keys and
    /// two values give two pairs), and an empty file is simply no record. Text that cannot be
    /// deciphered is kept but not reported, while JSON that makes no valid record is both kept and
    /// reported.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF{\"keys\":[\"a\",\"b\",\"c\"],\"values\":[\"1\",\"2\"]}", "a=1 b=2", false, false)]
    [InlineData("", null, false, false)]
    [InlineData("not Base64!", null, true, false)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", null, true, false)]
    [InlineData("""{"keys":["a"],"val""", null, true, true)]
    [InlineData("""{"keys":["a","a"],"values":["1","2"]}""", null, true, true)]
    [InlineData("""{"keys":null,"values":[]}""", null, true, true)]
    [InlineData("""{"Clues":[]}""", null, true, true)]
    public void A_file_that_cannot_be_read_is_kept_before_the_next_save_replaces_it(string stored, string? pairs, bool isKept, bool isReported)
    {
        Saves.Write("Guide", stored);
        var reported = false;

        var read = FileManager.ReadRecord<SavedDictionary>("Guide", _ => reported = true)?.ToDictionary();
        // The stored text has to outlive this write, in the copy with the .damaged suffix.
        FileManager.WriteFile("Guide", "{}");

        Assert.Equal(pairs, read is null ? null : string.Join(' ', read.Select(pair => $"{pair.Key}={pair.Value}")));
        Assert.Equal(isKept ? stored : null, File.Exists(Saves["Guide.damaged"]) ? File.ReadAllText(Saves["Guide.damaged"]) : null);
        Assert.Equal(isReported, reported);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_leaves_the_old_save_whole()
    {
        Assert.True(FileManager.WriteFile("Setting", "{\"old\":1}"));
        // A folder of this name stands where the write puts its temporary file, so the write fails
        // before it touches the old save.
        Directory.CreateDirectory(Saves["Setting.tmp"]);

        Assert.False(FileManager.WriteFile("Setting", "{\"new\":2}"));

        Assert.Single(Errors);
        Assert.Equal("{\"old\":1}", FileManager.ReadFile("Setting"));
    }

    [Fact]
    public void Plain_files_are_stored_as_they_are_and_absent_ones_are_no_error()
    {
        FileUtils.WriteFile("Catalogue", "plain");
        Assert.Equal([0xEF, 0xBB, 0xBF, .. "plain"u8], File.ReadAllBytes(Saves["Catalogue"]));
        Assert.Equal("plain", FileUtils.ReadFile("Catalogue"));

        FileManager.DeleteFile("Catalogue");
        // The second call finds nothing to delete and must stay quiet.
        FileManager.DeleteFile("Catalogue");
        Assert.Equal("", FileManager.ReadFile("Catalogue"));
        Assert.Empty(Errors);
    }
}
