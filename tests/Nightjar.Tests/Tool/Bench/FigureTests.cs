/*
 * Checks how bench figures are reported and how percentiles are worked out. Measured is one shared
 * set of values: the JSON test reads it for names and order, the line test for the verdict that
 * ends each line. Percentiles are tested apart, on small arrays.
 */
using System.Text.Json;
using Nightjar.Tool.Bench;

namespace Nightjar.Tests.Tool.Bench;

public sealed class FigureTests
{
    /// <summary>
    /// Changing a value here can turn a verdict in the line test, which expects exactly two misses.
    /// </summary>
    private static readonly Figures Measured = new()
    {
        FrameRatio = 2.5,
        P99FrameMs = 40,
        IdleFrames = 0,
        FrameBytes = 1024,
        ChapterBuildMs = 120,
        FirstFrameMs = 800,
        PeakMb = 350,
    };

    [Fact]
    public void The_json_is_one_object_of_the_seven_figures()
    {
        using var json = JsonDocument.Parse(Measured.ToJson());

        Assert.Equal(
            ["frame_ratio", "p99_frame_ms", "idle_frames", "frame_bytes", "chapter_build_ms", "first_frame_ms", "peak_mb"],
            json.RootElement.EnumerateObject().Select(figure => figure.Name));
        Assert.Equal(40, json.RootElement.GetProperty("p99_frame_ms").GetDouble());
    }

    [Fact]
    public void Each_line_says_whether_its_mark_is_reached_and_a_mark_just_met_is_not_reached_when_it_must_be_under()
    {
        Assert.Equal(
            ["reached", "MISSED", "reached", "MISSED", "reached", "reached", "reached"],
            Measured.Lines().Select(line => line.Split(' ')[^1]));
    }

    /// <summary>
    /// The expected values follow the rank percent / 100 * (count - 1) in sorted order: for 4, 1,
    /// 3, 2 at 50 it is 1.5, halfway between 2 and 3, so 2.5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3.0, 1, 2 }, 50, 2)]
    [InlineData(new[] { 4.0, 1, 3, 2 }, 50, 2.5)]
    [InlineData(new[] { 7.0 }, 99, 7)]
    [InlineData(new[] { 0.0, 100 }, 99, 99)]
    public void Percentiles_lie_between_the_nearest_ranks(double[] values, double percent, double expected) =>
        Assert.Equal(expected, Statistics.Percentile(values, percent), 9);
}
