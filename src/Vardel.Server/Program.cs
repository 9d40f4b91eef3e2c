/*
 * Turns the command line into a process exit code: 0 after the help text or an orderly shutdown, 1
 * when a ServerStartException is caught. Any other exception leaves Main unhandled, with its stack
 * trace.
 */
namespace Vardel.Server;

/// <summary>Runs the shared server until Ctrl+C or SIGTERM.</summary>
internal static class Program
{
    private const string Usage = """
        The Vardel game server. Settings come from appsettings.json, the environment (Vardel__Port) or the command line:
          --Vardel:Address IP              the address to listen on (0.0.0.0)
          --Vardel:Port N                  the UDP port; REST is served on the next (5055)
          --Vardel:DatabasePath FILE       the database (vardel-server.db)
          --Vardel:SparringFighters BOOL   whether the server fills empty arena seats (true)
          --urls URL                       where REST is served, for example over https
        docs/server.md lists the rest.
        """;

    private static async Task<int> Main(string[] args)
    {
        // Matched exactly, case included, at any position, and before the host starts, so asking
        // for help starts no server.
        if (args.Contains("--help") || args.Contains("-h"))
        {
            Console.WriteLine(Usage);
            return 0;
        }

        try
        {
            // Declared inside the try, so the host is disposed before the exit code is returned or
            // the catch below runs.
            await using var host = await ServerHost.StartStandaloneAsync(args);
            var warning = host.HasPlainTokens
                ? " - tokens go over plain HTTP on a non-loopback address, so give it a certificate (see docs/server.md)"
                : "";
            Console.WriteLine(
                $"Vardel server: realtime on udp port {host.Address.Port}, REST on {string.Join(", ", host.Urls)}{warning}");
            await host.WaitForShutdownAsync();
            return 0;
        }
        catch (ServerStartException exception)
        {
            // Only the message goes out, on standard error, which keeps it apart from the status
            // line on standard output.
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
