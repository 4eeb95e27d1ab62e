using System.CommandLine;
using Nightjar.Engine.Hosting;
using Nightjar.Tool.Shots;
using Nightjar.Tool.Texts;

namespace Nightjar.Tool.Commands;

internal static class ShotCommand
{
    public static Command Create()
    {
        var template = new Argument<string>("template") { Description = "The name of a template, or of a picture." };
        var output = new Option<string>("--out") { Description = "The PNG file to write.", Required = true };
        var language = new Option<string>("--lang") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong([.. ContentLanguage.All.Select(l => l.Code)]);
        var seconds = new Option<double>("--after") { Description = "Seconds to let it play first.", DefaultValueFactory = _ => 3 };
        var size = new Option<Vector2?>("--size") { Description = "The size of the screen, such as 1920x1080.", HelpName = "WxH", CustomParser = ParseSize };

        var command = new Command("shot", "Takes a picture of a template, without a window.") { template, output, language, seconds, size };
        command.SetAction(arguments =>
        {
            if (BuildCommand.Run(arguments.Folders()) is not 0 and var failure)
                return failure;

            var shot = new Shot(
                arguments.GetRequiredValue(template),
                ContentLanguage.All.Single(l => l.Code == arguments.GetValue(language)),
                arguments.GetValue(seconds),
                arguments.GetValue(size));
            if (shot.TrySave(arguments.Folders(), arguments.GetRequiredValue(output)))
                return 0;
            Console.Error.WriteLine($"There is no template or picture called '{shot.Name}'.");
            return 1;
        });
        return command;
    }

    private static Vector2? ParseSize(System.CommandLine.Parsing.ArgumentResult result)
    {
        if (!ScreenSize.TryParse(result.Tokens[0].Value, out var size))
            result.AddError("The size should be a width and a height, such as 1920x1080.");
        return size;
    }
}
