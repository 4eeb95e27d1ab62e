using Nightjar.Tool.Build;

namespace Nightjar.Tool.Check;

/// <summary>Everything that the build refuses, and then what it would let through to a player.</summary>
public static class ContentCheck
{
    public static Problems Run(ContentFolders folders, TextWriter progress)
    {
        var build = new ContentBuild(folders, progress);
        var sources = build.Run();
        TextCheck.Run(sources, build.TemplateReports, build.Problems);
        SoundCheck.Run(sources, build.Problems);

        // The game cannot be started on content that is still broken.
        if (build.Problems.IsEmpty)
            FitCheck.Run(sources, folders, build.Problems);
        return build.Problems;
    }
}
