using System.CommandLine;
using Vardel.Playtest;

var tool = new RootCommand("Plays, photographs and measures the real game.")
{
    ShotsCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
    ArenaCommand.Create(),
    LoadCommand.Create(),
};

return tool.Parse(args).Invoke();
