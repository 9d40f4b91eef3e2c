using System.Diagnostics.CodeAnalysis;

namespace VardelFan;

/// <summary>Where a server listens: the host and UDP port of its realtime channel, and the base of its REST addresses.</summary>
public sealed record ServerAddress(string Host, int Port, string Url)
{
    public const int DefaultPort = 5055;
    public const string DefaultApplication = "VardelFanServer";

    /// <summary>Reads "[https://]host[:port]". The port is the realtime one, and REST is served on the next.</summary>
    public static bool TryParse(string text, [NotNullWhen(true)] out ServerAddress? address)
    {
        address = null;
        var secure = text.StartsWith("https://", StringComparison.OrdinalIgnoreCase);
        var authority = secure || text.StartsWith("http://", StringComparison.OrdinalIgnoreCase) ? text.Split("//", 2)[1] : text;

        // Under a scheme without a default port, a port that was left out reads as -1.
        if (!Uri.TryCreate($"udp://{authority}", UriKind.Absolute, out var uri)
            || uri is not { Host.Length: > 0, PathAndQuery: "/", UserInfo: "", Port: not (0 or ushort.MaxValue) })
        {
            return false;
        }

        var port = uri.Port < 0 ? DefaultPort : uri.Port;
        address = new ServerAddress(uri.IdnHost, port, $"{(secure ? "https" : "http")}://{uri.Host}:{port + 1}");
        return true;
    }
}
