using System.Globalization;
using Nightjar.Tool.Build;
using Nightjar.Tool.Walk;

namespace Nightjar.Tool.Bench;

/// <summary>
/// The inside of a process that plays the whole game from fresh saves, as the automatic player does, but at 1920×1080 and drawing
/// every frame as the window would. After each chapter it writes a line of its frames, so the process watching it from outside
/// can read its memory there, and at the end it waits to be let go, so its peak can still be read.
/// </summary>
public static class PlayThrough
{
    public const int Chapters = 10;

    public static int Run(ContentFolders folders, int chapters, TextWriter output)
    {
        var saves = Directory.CreateTempSubdirectory("nightjar-bench-");
        try
        {
            for (var chapter = 1; chapter <= chapters; chapter++)
            {
                FrameTimer? timer = null;
                Walker Start(WalkSetup setup, WatchedSaves watched, bool keep)
                {
                    var walker = Walker.OnGame(setup, watched, keep);
                    timer?.Dispose();
                    timer = new FrameTimer(walker.Run);
                    return walker;
                }

                var setup = new WalkSetup(chapter) { Folders = folders, ScreenSize = StillScreens.FullHd, FailureShot = FailureShot(chapter) };
                var walk = new StringWriter();
                if (new ChapterWalk(setup, walk, Start).Run(saves.FullName, restarts: null) != 0)
                {
                    output.WriteLine($"failed {chapter} {walk.ToString().ReplaceLineEndings(" ")}");
                    return 1;
                }

                output.WriteLine(ChapterLine.Of(chapter, timer!));
                timer!.Dispose();
            }

            output.WriteLine(ChapterLine.Picture + " " + FullScreenPicture.FrameMs(folders).ToString(CultureInfo.InvariantCulture));
            output.WriteLine(ChapterLine.Done);
            output.Flush();
            Console.In.ReadLine();
            return 0;
        }
        finally
        {
            saves.Delete(recursive: true);
        }
    }

    private static string FailureShot(int chapter) =>
        Path.Combine(ContentFolders.Repository, "artifacts", "bench", $"chapter{chapter:00}-failure.png");
}
