/*
 * Runs the content check over a temporary copy of the repository's content in which five texts
 * have been made too long for their places, and expects exactly those five problems in order. The
 * faults reach a label by different routes: a template, two script speeches, a message and a
 * reason's summary. Both replacements rely on the Chinese sentence still standing in the
 * repository's file: if it is reworded, Replace changes nothing and the expected problem goes
 * missing.
 */
using Nightjar.Tool.Build;
using Nightjar.Tool.Check;

namespace Nightjar.Tests.Tool;

public sealed class FitCheckTests
{
    [Fact]
    public void A_label_too_small_in_one_language_is_reported_whether_the_template_the_code_the_script_or_a_table_fills_it_and_so_is_a_line_shrunk_far()
    {
        using var temp = new TempFolder();
        var folders = new ContentFolders(temp["source"], temp["output"]);
        Copy(ContentFolders.OfRepository.Source, folders.Source);
        Copy(ContentFolders.OfRepository.Cache, folders.Cache);
        temp.Write("source/common/templates/Tight.xml", """
            <Element Active="false">
              <Label Name="Narrow" Size="60 24"><LanguageText m_LanguageKey="203"/></Label>
            </Element>
            """);
        // The second speech fits, but only in type much smaller than its neighbours'.
        temp.Write("source/common/script/long.script", $"== Speech\n-\n  Well.\n  嗯。\n  {new string('長', 900)}\n== Shrunk\n-\n  {string.Concat(Enumerable.Repeat("word ", 46))}\n  嗯。\n  うん。");
        var messages = temp["source/common/texts/messages.yaml"];
        File.WriteAllText(messages, File.ReadAllText(messages).Replace("金币不够了。", new string('长', 600)));
        // A reason's summary the board's sheet cannot hold, which the game would slide under the button below it.
        var reasons = temp["source/chapter01/texts/reasons.yaml"];
        File.WriteAllText(reasons, File.ReadAllText(reasons).Replace("门是用钥匙打开的。", new string('锁', 160)));

        var problems = ContentCheck.Run(folders, TextWriter.Null).All;

        Assert.Equal(
            [("Reasons.yaml", "In zh"), ("long.script", "In ja"), ("long.script", "In en"), ("Tight.xml", "In ja"), ("Window_CW.xml", "In zh")],
            problems.Select(problem => (Path.GetFileName(problem.Place.File), problem.Message[..5])));
        Assert.Equal((2, 5, 8, 2), (problems[0].Place.Line, problems[1].Place.Line, problems[2].Place.Line, problems[3].Place.Line));
        Assert.Contains("shrinks", problems[2].Message, StringComparison.Ordinal);
    }

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(to, Path.GetRelativePath(from, file)));
            copy.Directory!.Create();
            // Without an overwrite flag this throws if the target exists, so the copying comes
            // before the test's own files.
            File.Copy(file, copy.FullName);
        }
    }
}
