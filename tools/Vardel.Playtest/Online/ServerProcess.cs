using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vardel.Playtest;

/// <summary>The standalone server, as a process of its own on loopback; disposing kills it.</summary>
public sealed partial class ServerProcess : IDisposable
{
    private static readonly string[] CollectorSettings =
        ["DOTNET_gcServer", "DOTNET_GCConserveMemory", "DOTNET_GCgen0size", "DOTNET_GCDynamicAdaptationMode"];

    private readonly Process process;
    private int errorCount;
    private int warningCount;

    /// <param name="databasePath">The server's database file.</param>
    /// <param name="settings">More settings, each as "Name=value".</param>
    public ServerProcess(string databasePath, params string[] settings)
    {
        string[] all = ["Address=127.0.0.1", "Port=0", $"DatabasePath={databasePath}", .. settings];
        var program = Path.Combine(AppContext.BaseDirectory, "Vardel.Server.dll");
        var start = new ProcessStartInfo("dotnet", [program, .. all.Select(setting => "--Vardel:" + setting)])
        {
            RedirectStandardOutput = true,
        };

        // The server collects by its own settings, as it does when an operator starts it, not by those of the players'
        // process that `load` starts it from, whose young generation of 8 MB made it collect six times a second.
        foreach (var name in CollectorSettings)
        {
            start.Environment.Remove(name);
        }
        process = Process.Start(start) ?? throw new InvalidOperationException("The server process did not start.");

        var listening = new TaskCompletionSource<ServerAddress>();
        process.OutputDataReceived += (_, output) => Read(output.Data, listening);
        process.BeginOutputReadLine();
        Address = listening.Task.GetAwaiter().GetResult();
    }

    public ServerAddress Address { get; }

    /// <summary>How many errors the server has logged.</summary>
    public int ErrorCount => errorCount;

    /// <summary>How many warnings it has logged: refusals, kicks and limits reached among them.</summary>
    public int WarningCount => Volatile.Read(ref warningCount);

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    [GeneratedRegex(@"udp port (\d+), REST on (\S+)")]
    private static partial Regex ListeningLine { get; }

    private void Read(string? line, TaskCompletionSource<ServerAddress> listening)
    {
        if (line is null)
        {
            listening.TrySetException(new InvalidOperationException("The server ended before it listened."));
        }
        else if (ListeningLine.Match(line) is { Success: true, Groups: var found })
        {
            listening.TrySetResult(
                new ServerAddress("127.0.0.1", int.Parse(found[1].Value, CultureInfo.InvariantCulture), found[2].Value));
        }
        else if (line.StartsWith("fail:", StringComparison.Ordinal))
        {
            Interlocked.Increment(ref errorCount);
        }
        else if (line.StartsWith("warn:", StringComparison.Ordinal))
        {
            Interlocked.Increment(ref warningCount);
        }
    }
}
