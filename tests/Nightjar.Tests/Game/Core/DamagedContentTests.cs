/*
 * Starts the game on content in which one base package is missing, cut short or altered, and
 * checks that the player is told and that the save folder is left alone. Spoilt wraps the real
 * content store and damages a single package as it is read; Adjust slips it into the platform
 * before Launch. The saves live in a temporary folder, so their bytes can be compared before and
 * after.
 */
using Nightjar.Engine.Platform;
using Nightjar.Engine.Text;
using Nightjar.Game.Core.Content;

namespace Nightjar.Tests.Game.Core;

public sealed class DamagedContentTests : Playing, IDisposable
{
    private static readonly string[] Packages = ["Linux", "gamedatas", "commtex", "prefabs", "sounds", "others"];

    private readonly TempFolder folder = new();

    /// <summary>
    /// Pairs each of the six packages with each of the three kinds of damage, 18 cases in all.
    /// </summary>
    public static TheoryData<string, string> Damage =>
        new(Packages.SelectMany(package => new[] { "missing", "truncated", "flipped" }.Select(damage => (package, damage))));

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_base_package_missing_or_damaged_says_so_and_leaves_the_saves_as_they_were(string package, string damage)
    {
        Saves = new FolderStore(folder.Path);
        Start();
        Data.Gold = 77;
        Data.SaveGuideData("M3Start");
        // Goes to the background before the snapshot, so that anything the game writes on that
        // occasion is already part of it.
        Run.Host.SetInBackground(true);
        var before = SavedBytes();

        // Set only now, because the first start needs sound content to produce the saves that are
        // to survive.
        Adjust = platform => platform with { Content = new Spoilt(platform.Content, package, damage) };
        Launch();
        Run.Wait(6);
        // A tap must not dismiss the message, which is looked for only afterwards.
        Click(DamagedContentScreen.Name);
        Run.Wait(1);

        Assert.Equal(DamagedContentScreen.Message(TextLanguage.English), Shown($"{DamagedContentScreen.Name}/Message").Require<Label>().Text);
        Assert.Contains(package, Errors.Last(), StringComparison.Ordinal);
        // Ends the run before comparing, so that a write made on closing would be noticed as well.
        Run.Dispose();
        Assert.Equal(before, SavedBytes());
    }

    [Fact]
    public void A_first_launch_on_damaged_content_tells_it_in_the_language_of_the_system_and_saves_nothing()
    {
        Saves = new FolderStore(folder.Path);
        Adjust = platform => platform with { Content = new Spoilt(platform.Content, "gamedatas", "flipped"), SystemLanguage = TextLanguage.Japanese };
        Launch();
        Run.Wait(3);

        Assert.Equal(DamagedContentScreen.Message(TextLanguage.Japanese), Shown($"{DamagedContentScreen.Name}/Message").Require<Label>().Text);
        Run.Dispose();
        Assert.Empty(Directory.GetFiles(folder.Path));
    }

    /// <summary>
    /// Hides the base method; because the class names IDisposable again, a call through that
    /// interface lands here. The run is ended first, since it may still use the folder that is
    /// deleted next.
    /// </summary>
    public new void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Maps each file name to its content in hexadecimal, in a fixed order, so one comparison
    /// notices a file added, removed or changed.
    /// </summary>
    private SortedDictionary<string, string> SavedBytes() =>
        new(Directory.GetFiles(folder.Path).ToDictionary(file => Path.GetFileName(file), file => Convert.ToHexString(File.ReadAllBytes(file))), StringComparer.Ordinal);

    /// <summary>The real content, with one package gone, cut in half, or with a few bytes turned over halfway through.</summary>
    private sealed class Spoilt(IFileStore real, string package, string damage) : IFileStore
    {
        public string PathOf(string name) => real.PathOf(name);

        public bool Exists(string name) => !(IsSpoilt(name) && damage == "missing") && real.Exists(name);

        public Stream OpenRead(string name)
        {
            if (!IsSpoilt(name))
                return real.OpenRead(name);
            // Exists already denies a missing package, but a caller that opens it without asking
            // gets the usual exception.
            var bytes = damage == "missing" ? throw new FileNotFoundException(null, name) : real.ReadBytes(name);
            if (damage == "truncated")
                return new MemoryStream(bytes[..(bytes.Length / 2)]);
            // Changes eight bytes from the middle and keeps the length: in a file of 1000 bytes,
            // those at 500 to 507. Damage of this kind cannot be told from the size.
            for (var at = bytes.Length / 2; at < bytes.Length / 2 + 8; at++)
                bytes[at] ^= 0x5a;
            return new MemoryStream(bytes);
        }

        public void Write(string name, ReadOnlySpan<byte> bytes) => throw new NotSupportedException();

        public void Delete(string name) => throw new NotSupportedException();

        /// <summary>
        /// Compares the bare file name, so the folder in the path does not matter but upper and
        /// lower case do.
        /// </summary>
        private bool IsSpoilt(string name) => Path.GetFileName(name) == package;
    }
}
