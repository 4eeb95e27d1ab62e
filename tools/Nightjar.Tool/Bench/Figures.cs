using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nightjar.Tool.Bench;

/// <summary>What the bench measures, each figure the median of its runs.</summary>
public sealed record Figures
{
    /// <summary>The heaviest screen's frame over a frame of one full-screen picture, both at 1920×1080 on the CPU surface.</summary>
    [JsonPropertyName("frame_ratio")]
    public required double FrameRatio { get; init; }

    /// <summary>The 99th-percentile frame of the worst chapter, played through at 1920×1080, first showings included.</summary>
    [JsonPropertyName("p99_frame_ms")]
    public required double P99FrameMs { get; init; }

    /// <summary>Frames drawn in ten seconds of a screen where nothing moves.</summary>
    [JsonPropertyName("idle_frames")]
    public required double IdleFrames { get; init; }

    /// <summary>Managed bytes allocated per frame, the worse of the title and a dialogue waiting for a tap.</summary>
    [JsonPropertyName("frame_bytes")]
    public required double FrameBytes { get; init; }

    /// <summary>The frame in which the slowest chapter is built behind the loading curtain.</summary>
    [JsonPropertyName("chapter_build_ms")]
    public required double ChapterBuildMs { get; init; }

    /// <summary>From starting the game's process to its first frame in the window, with the content already built.</summary>
    [JsonPropertyName("first_frame_ms")]
    public required double FirstFrameMs { get; init; }

    /// <summary>The most resident memory of a process that plays the chapters through, all ten unless told fewer, drawing every frame.</summary>
    [JsonPropertyName("peak_mb")]
    public required double PeakMb { get; init; }

    private static readonly JsonSerializerOptions Written = new() { WriteIndented = true };

    public string ToJson() => JsonSerializer.Serialize(this, Written);

    /// <summary>One line a figure, with the mark it should reach.</summary>
    public IEnumerable<string> Lines()
    {
        yield return Line("heaviest screen over a full-screen picture", FrameRatio, "0.00", "3 or less", FrameRatio <= 3);
        yield return Line("99th-percentile frame of a chapter, ms", P99FrameMs, "0.0", "33 or less", P99FrameMs <= 33);
        yield return Line("frames drawn in 10 s of a still screen", IdleFrames, "0", "0", IdleFrames == 0);
        yield return Line("bytes allocated per frame", FrameBytes, "0", "under 1,024", FrameBytes < 1024);
        yield return Line("slowest chapter build, ms", ChapterBuildMs, "0", "under 450", ChapterBuildMs < 450);
        yield return Line("process start to first frame, ms", FirstFrameMs, "0", "under 1,000", FirstFrameMs < 1000);
        yield return Line("peak resident memory while playing, MB", PeakMb, "0", "under 400", PeakMb < 400);
    }

    private static string Line(string name, double value, string format, string target, bool reached) =>
        $"{name,-46} {value.ToString(format, CultureInfo.InvariantCulture),9}   target {target,-11} {(reached ? "reached" : "MISSED")}";
}
