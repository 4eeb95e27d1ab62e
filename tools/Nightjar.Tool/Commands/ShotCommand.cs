/*
 * Defines the shot command, which draws a template or picture to a PNG file without a window. The
 * options are gathered into a Shot, the content is built, and Take then saves the picture. The
 * exit code is that of a failed build, or 0 or 1 from Take.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Nightjar.Engine.Hosting;
using Nightjar.Tool.Running;
using Nightjar.Tool.Texts;

namespace Nightjar.Tool.Commands;

internal static class ShotCommand
{
    public static Command Create()
    {
        var template = new Argument<string>("template") { Description = "The name of a template, or of a picture." };
        var output = new Option<string>("--out") { Description = "The PNG file to write.", Required = true };
        var language = new Option<string>("--lang") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong([.. ContentLanguage.All.Select(l => l.Code)]);
        var size = new Option<Vector2?>("--size") { Description = "The size of the screen, such as 1920x1080.", HelpName = "WxH", CustomParser = ParseSize };
        var settings = new Option<string[]>("--set") { Description = "A saved setting to start with, such as LastMission=3.", HelpName = "Key=Value" };
        var calls = new Option<string?>("--call") { Description = "Calls to make first, as in a template's event: \"ShowGetHP(5); hide Mask\"." };
        var seconds = new Option<double>("--after") { Description = "Seconds to let it play.", DefaultValueFactory = _ => 2.9 };

        var command = new Command("shot", "Takes a picture of a template, without a window.") { template, output, language, size, settings, calls, seconds };
        command.SetAction(arguments =>
        {
            // Single finds the language because --lang accepts only codes taken from the same
            // list. A missing --size stays null, and missing settings become an empty list.
            var shot = new Shot(arguments.GetRequiredValue(template))
            {
                Language = ContentLanguage.All.Single(l => l.Code == arguments.GetValue(language)),
                ScreenSize = arguments.GetValue(size),
                Settings = arguments.GetValue(settings) ?? [],
                Calls = arguments.GetValue(calls),
                Seconds = arguments.GetValue(seconds),
            };
            // The picture is taken only after a build that returns 0; otherwise the build's code
            // is returned and no picture is written.
            return BuildCommand.Run(arguments.Folders()) is not 0 and var failure ? failure : Take(shot, arguments, output);
        });
        return command;
    }

    /// <summary>
    /// Turns bad data and file errors into one message on standard error and exit code 1. Other
    /// exceptions pass through to the caller.
    /// </summary>
    private static int Take(Shot shot, ParseResult arguments, Option<string> output)
    {
        try
        {
            shot.Save(arguments.Folders(), arguments.GetRequiredValue(output));
            return 0;
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static Vector2? ParseSize(ArgumentResult result)
    {
        // Text that does not parse adds an error, which stops the command before its action could
        // read the size returned below.
        if (!ScreenSize.TryParse(result.Tokens[0].Value, out var size))
            result.AddError("The size should be a width and a height, such as 1920x1080.");
        return size;
    }
}
