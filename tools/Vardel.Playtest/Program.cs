/*
 * Hangs each subcommand on one root command, then lets the arguments pick which runs.
 */
using System.CommandLine;
using Vardel.Playtest;

var tool = new RootCommand("Plays, photographs and measures the real game.")
{
    PlayCommand.Create(),
    ShotsCommand.Create(),
    MonkeyCommand.Create(),
    KillsCommand.Create(),
    BenchCommand.Create(),
    ArenaCommand.Create(),
    LoadCommand.Create(),
};

// The number Invoke returns becomes the process exit code.
return tool.Parse(args).Invoke();
