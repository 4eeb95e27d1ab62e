using System.Diagnostics;
using System.Globalization;

namespace Nightjar.Tool.Bench;

/// <summary>What a whole game played in its own process showed, with its memory read from outside after each chapter.</summary>
public sealed record GameProcess(IReadOnlyList<ChapterLine> Chapters, IReadOnlyList<double> ResidentMb, double PictureMs, double PeakMb)
{
    /// <summary>Runs this tool again as the playing process, and watches it to the end.</summary>
    /// <param name="arguments">What makes the tool play, rather than measure.</param>
    /// <param name="progress">Told of each chapter as it closes.</param>
    public static GameProcess Play(IEnumerable<string> arguments, Action<string> progress)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardInput = true, RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(GameProcess).Assembly.Location);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start) ?? throw new InvalidOperationException("The playing process did not start.");
        var (chapters, resident, picture) = (new List<ChapterLine>(), new List<double>(), double.NaN);
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (ChapterLine.Read(line) is { } chapter)
            {
                chapters.Add(chapter);
                resident.Add(ResidentMemory.NowMb(process.Id));
                progress($"chapter {chapter.Chapter}: {chapter.Frames} frames, 99th percentile {chapter.P99FrameMs:0.0} ms, heaviest screen {chapter.HeaviestScreenMs:0.0} ms, {resident[^1]:0} MB resident of which {chapter.ManagedMb:0} MB managed");
            }
            else if (line.StartsWith(ChapterLine.Picture + " ", StringComparison.Ordinal))
            {
                picture = double.Parse(line[(ChapterLine.Picture.Length + 1)..], CultureInfo.InvariantCulture);
            }
            else if (line == ChapterLine.Done)
            {
                var peak = ResidentMemory.PeakMb(process.Id);
                process.StandardInput.Close();
                process.WaitForExit();
                return new GameProcess(chapters, resident, picture, peak);
            }
            else
            {
                progress(line);
            }
        }

        process.WaitForExit();
        throw new InvalidOperationException($"The playing process stopped after {chapters.Count} chapters, with exit code {process.ExitCode}.");
    }
}
