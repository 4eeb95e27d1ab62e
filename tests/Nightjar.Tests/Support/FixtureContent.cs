using Nightjar.Tool.Build;

namespace Nightjar.Tests.Support;

/// <summary>The few pictures and templates under Fixtures, put through the real content build once.</summary>
public static class FixtureContent
{
    private static readonly Lazy<ContentFolders> Built = new(() =>
    {
        var folders = new ContentFolders(
            Path.Combine(ContentFolders.Repository, "tests", "Nightjar.Tests", "Fixtures"),
            Path.Combine(ContentFolders.Repository, "artifacts", "fixtures"));
        Assert.Empty(ContentBuild.RunIfStale(folders, TextWriter.Null).All);
        return folders;
    });

    public static ContentFolders Folders => Built.Value;
}
