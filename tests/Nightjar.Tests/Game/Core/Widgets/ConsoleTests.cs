/*
 * Checks the on-screen log console by writing to Log and clicking its labels, then reading the
 * rows it shows.
 */
using Nightjar.Engine.Templates;
using Nightjar.Game.Core.Widgets;
using Nightjar.Tool.Build;

namespace Nightjar.Tests.Game.Core.Widgets;

public sealed class ConsoleTests : Stage
{
    private readonly LogToScreen console;

    /// <summary>
    /// Loads the console from the repository's content output, so that content must have been built
    /// before these tests run.
    /// </summary>
    public ConsoleTests() : base(ContentFolders.OfRepository.Output)
    {
        console = World.Packages.Open("others")!.Load<Template>("Console")!.Instantiate(World, World.Root).Require<LogToScreen>();
    }

    /// <summary>
    /// Hidden rows stay among the children, so only active ones count; the list is read afresh at
    /// each use.
    /// </summary>
    private List<Label> Rows => [.. console.m_List.Content.Children.Where(row => row.Active).Select(row => row.Require<Label>())];

    [Fact]
    public void Only_an_error_reopens_it_and_shows_where_it_came_from()
    {
        Run.Click(console.closeLabel);
        Log.Warning("warning");
        Run.Step();
        Assert.False(console.windowRect.Active);

        Log.Error("error");
        Run.Step();
        Assert.True(console.windowRect.Active);
        Assert.Equal(("warning", new Color(1, 1, 0)), (Rows[0].Text, Rows[0].Color));
        // A dot does not match a line break, so the test's name must stand in the line directly
        // below the message.
        Assert.Matches("^error\n.*ConsoleTests", Rows[1].Text);
    }

    [Fact]
    public void Collapse_hides_only_neighbouring_repeats_and_clear_forgets_all()
    {
        foreach (var line in "a a a b a".Split())
            Log.Info(line);

        Run.Click(console.collapseLabel);
        // The last a survives because b separates it from the first three.
        Assert.Equal(["a", "b", "a"], Rows.Select(row => row.Text));

        Run.Click(console.clearLabel);
        Assert.Empty(Rows);
    }
}
