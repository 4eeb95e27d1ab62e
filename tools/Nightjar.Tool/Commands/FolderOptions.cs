/*
 * Holds the --source and --output options that the commands share, and reads both back as one
 * ContentFolders. They are recursive, so subcommands accept them too; when left out, the
 * repository's own folders are used.
 */
using System.CommandLine;
using Nightjar.Tool.Build;

namespace Nightjar.Tool.Commands;

internal static class FolderOptions
{
    public static Option<string> Source { get; } = new("--source")
    {
        Description = "The folder of content sources.",
        DefaultValueFactory = _ => ContentFolders.OfRepository.Source,
        Recursive = true,
    };

    public static Option<string> Output { get; } = new("--output")
    {
        Description = "The folder that the packages are built in.",
        DefaultValueFactory = _ => ContentFolders.OfRepository.Output,
        Recursive = true,
    };

    public static ContentFolders Folders(this ParseResult arguments) => new(arguments.GetRequiredValue(Source), arguments.GetRequiredValue(Output));
}
