/*
 * Opens a chapter whose content package cannot be used and checks that the player gets a message
 * and a way back to the office. Each test first prepares the saves, then sets Adjust to wrap the
 * content store in Damaged, and only then calls Start, so that the restarted game reads its
 * packages through the wrapper. The rest follows the player: into the chapter, past the message
 * with Ok, and on to the state that must be left behind.
 */
using System.IO.Compression;
using System.Text;
using Nightjar.Engine.Platform;
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Story;

namespace Nightjar.Tests.Game.Story;

public sealed class DamagedChapterTests : InStory
{
    /// <summary>
    /// With no text the package cannot be opened; with text but no entry the text itself is the
    /// package, which is no zip. The later rows are zips that hold a wrong entry name, XML cut
    /// short, an unknown rain value and a wrong root element.
    /// </summary>
    [Theory]
    [InlineData("mission3prefabs", null, null)]
    [InlineData("mission3", null, null)]
    [InlineData("mission3prefabs", null, "no archive")]
    [InlineData("mission3prefabs", "Other.xml", "<Element />")]
    [InlineData("mission3prefabs", "Mission3.xml", "<Mission3")]
    [InlineData("mission3prefabs", "Mission3.xml", "<Mission3 m_Rain='Nowhere' />")]
    [InlineData("mission3prefabs", "Mission3.xml", "<Element />")]
    public void A_chapter_that_cannot_be_built_says_so_and_leads_back_to_the_office_with_the_saves_untouched(string package, string? entry, string? text)
    {
        Data.SaveGuideData("M3Start");
        OpenChapter(Chapter);
        MakeProgress();
        // Taken after the progress is made and before the damaged start, so the comparison at the
        // end spans the whole failed visit.
        var before = RealProgress();
        Adjust = platform => platform with { Content = new Damaged(platform.Content, package, entry, text) };
        Start();
        Arrive();

        Visit("Office/Btn_打开地图");
        Click("MapSelButton3");
        Run.Wait(4.2);
        Assert.Equal(Text("ChapterMissing"), Box.m_CWContent.Text);
        Click("Window_CW/Ok");
        Run.Wait(1.3);
        Visit("Office/Btn_打开地图");

        Assert.Equal((true, Chapter), (IsShown("MapSelButton3"), Data.LastMission));
        Assert.Empty(UIRoot.Instance.m_MissionPanel.Children);
        Assert.Equal(before, RealProgress());
    }

    [Fact]
    public void An_ending_to_come_back_to_in_a_chapter_that_cannot_be_built_is_given_up_after_the_message()
    {
        OpenChapter(Chapter);
        ChapterEnding.MarkUnfinished(MissionName.Mission3);
        Adjust = platform => platform with { Content = new Damaged(platform.Content, "mission3prefabs", null, null) };
        Start();
        Arrive();
        // Nothing is clicked on the map here: the unfinished ending alone leads from the arrival
        // to the chapter, and so to the message.
        Run.Wait(4.2);
        Assert.Equal(Text("ChapterMissing"), Box.m_CWContent.Text);

        Click("Window_CW/Ok");
        Run.Wait(5.5);
        Assert.Equal((true, false, null), (Office.IsOpen, IsOpen(WindowName.Window_CW), ChapterEnding.UnfinishedEnding));
    }

    /// <summary>Content in which one package is missing, is just that text, or holds only that entry.</summary>
    private sealed class Damaged(IFileStore real, string package, string? entry, string? text) : IFileStore
    {
        public string PathOf(string name) => real.PathOf(name);

        public bool Exists(string name) => real.Exists(name);

        public Stream OpenRead(string name)
        {
            // Only the file name is compared, whatever folder comes before it; other packages come
            // from the real store.
            if (Path.GetFileName(name) != package)
                return real.OpenRead(name);
            var bytes = Encoding.UTF8.GetBytes(text ?? throw new FileNotFoundException(null, name));
            if (entry is null)
                return new MemoryStream(bytes);

            var zip = new MemoryStream();
            // The archive has to be disposed before the stream is returned, because its directory
            // is written only then. Leaving the stream open keeps it readable afterwards.
            using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
            using (var stream = archive.CreateEntry(entry).Open())
                stream.Write(bytes);
            return zip;
        }

        public void Write(string name, ReadOnlySpan<byte> bytes) => throw new NotSupportedException();

        public void Delete(string name) => throw new NotSupportedException();
    }
}
