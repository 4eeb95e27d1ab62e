/*
 * Publishes the desktop project for Linux into a temporary folder, then runs the result on a
 * virtual screen. The files are checked before the launch, so a missing one is reported by name
 * rather than as a game that fails to start.
 */
using System.Diagnostics;
using Nightjar.Tool.Build;

namespace Nightjar.Tests.Desktop;

/// <summary>The folder a player is given: the game must run from it alone, wherever it is put and started from.</summary>
[Trait("Needs", "Window")]
public sealed class PublishTests
{
    [Fact]
    public void A_published_folder_reaches_the_title_on_its_own_runtime_libraries_and_content()
    {
        using var temp = new TempFolder();
        var folder = temp["Nightjar"];
        Publish("linux-x64", folder);
        Assert.All(["libSDL3.so", "libSkiaSharp.so", "libcoreclr.so", "appsettings.json", "content/AssetBundles/Linux/Linux"],
            file => Assert.True(File.Exists(Path.Combine(folder, file)), $"{file} was not published."));
        // The game starts from this empty folder, so a path resolved against the working directory
        // instead of the program's own folder would fail.
        Directory.CreateDirectory(temp["elsewhere"]);

        using var screen = new VirtualScreen();
        screen.LaunchPublished(Path.Combine(folder, "Nightjar"), from: temp["elsewhere"]);
        screen.WaitForTitle();

        var (exitCode, errors) = screen.Quit();
        Assert.Equal(0, exitCode);
        // With (?m) the ^ matches at the start of any line, so one reported error among other
        // output fails the test.
        Assert.DoesNotMatch("(?m)^(error|exception):", errors);
    }

    private static void Publish(string system, string folder)
    {
        var project = Path.Combine(ContentFolders.Repository, "src", "Nightjar.Desktop");
        using var publish = Process.Start(new ProcessStartInfo("dotnet", ["publish", project, "-c", "Release", "-r", system, "-o", folder, "-v", "quiet"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Both pipes are drained at the same time. Reading them one after the other could hang,
        // with the publish blocked on a full pipe that nobody reads.
        var said = publish.StandardOutput.ReadToEndAsync();
        var complained = publish.StandardError.ReadToEnd();
        publish.WaitForExit();
        Assert.True(publish.ExitCode == 0, $"The publish failed: {said.Result}{complained}");
    }
}
