/*
 * Hands the command line to the subcommand it names and returns that command's result as the exit
 * code.
 */
using System.CommandLine;
using Nightjar.Tool.Commands;

RootCommand root = new("Builds and examines the content of Nightjar Detective Agency.")
{
    FolderOptions.Source,
    FolderOptions.Output,
    BuildCommand.Create(),
    CheckCommand.Create(),
    ShotCommand.Create(),
    WalkCommand.Create(),
    BenchCommand.Create(),
    KillsCommand.Create(),
};
return root.Parse(args).Invoke();
