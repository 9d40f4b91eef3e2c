/*
 * Turns the command line into LaunchOptions and runs the game, whose result becomes the exit code.
 * A StartupException, whether from parsing, from checking a value or from the game, ends as one
 * line on the error stream and exit code 1.
 */
using System.CommandLine;
using Vardel.Desktop;
using VardelFan;

var server = new Option<string>("--server") { Description = "Join a shared server instead of starting one.", HelpName = "HOST" };
var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where saves, settings and the log are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => LaunchOptions.DefaultDataFolder,
};
var debug = new Option<bool>("--debug") { Description = "Offer the debug panel." };

var command = new RootCommand("Vardel: a game about a football supporter.") { server, dataFolder, debug };
command.SetAction(given =>
{
    var folder = given.GetRequiredValue(dataFolder);
    return DesktopGame.Run(new LaunchOptions(
        string.IsNullOrWhiteSpace(folder) ? throw new StartupException("--data-dir needs a folder.") : Path.GetFullPath(folder),
        given.GetValue(server) is { } host ? AddressOf(host) : null,
        given.GetValue(debug)));
});

try
{
    var parsed = command.Parse(args);
    // Of several parse errors the first alone is shown. The library's own handler is off because
    // it would catch a StartupException thrown inside the action before the catch below could.
    return parsed.Errors is [var first, ..]
        ? throw new StartupException($"{first.Message} Try --help.")
        : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (StartupException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}

static ServerAddress AddressOf(string host) =>
    ServerAddress.TryParse(host, out var address)
        ? address
        : throw new StartupException($"--server takes HOST or HOST:PORT, not \"{host}\".");
