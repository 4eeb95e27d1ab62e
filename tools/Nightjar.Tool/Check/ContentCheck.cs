using Nightjar.Tool.Build;
using Nightjar.Tool.Check.Cases;
using Nightjar.Tool.Check.Code;
using Nightjar.Tool.Check.Ids;

namespace Nightjar.Tool.Check;

/// <summary>Everything that the build refuses, and then what it would let through to a player.</summary>
public static class ContentCheck
{
    // Reading the code takes as long as the build, so it is done alongside.
    private static readonly Lazy<Task<GameCode>> Code = new(() => Task.Run(() => new GameCode(GameCode.Files)));

    public static Problems Run(ContentFolders folders, TextWriter progress)
    {
        var reading = Code.Value;
        var build = new ContentBuild(folders, progress);
        var sources = build.Run();
        var isBuilt = build.Problems.IsEmpty;
        TextCheck.Run(sources, build.TemplateReports, build.Problems);

        var code = reading.GetAwaiter().GetResult();
        SoundCheck.Run(sources, code, build.Problems);

        // Whatever the build could not read would seem to be missing.
        if (isBuilt)
        {
            IdCheck.Run(sources, build.TemplateReports, code.Requests, build.Problems, progress);
            ChildPathCheck.Run(build.TemplateReports, code.ChildPaths, build.Problems);
            CaseCheck.Run(sources, build.TemplateReports, code.Requests, build.Problems);
            RepairCheck.Run(sources, build.Problems);
        }

        // The game cannot be started on content that is still broken.
        if (build.Problems.IsEmpty)
            FitCheck.Run(sources, folders, build.Problems);
        return build.Problems;
    }
}
