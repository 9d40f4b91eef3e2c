using System.IO.Pipelines;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using VardelFan.Model.TransferModels;
using VardelFan.Model.TransferModels.Data.Response.Maintenance;

namespace Vardel.Server.Tests;

/// <summary>
/// REST bodies that come in pieces on a raw connection to a standalone server: each piece goes once the server has read the
/// one before, and the operator's log is what the server wrote.
/// </summary>
public sealed class BodyTests : IDisposable
{
    private const string SearchHead = "POST " + RestPaths.SearchUser + " HTTP/1.1\r\nHost: vardel\r\n";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string folder = Directory.CreateTempSubdirectory("vardel-body-").FullName;
    private readonly ErrorLog log = new();
    private readonly SemaphoreSlim partRead = new(0);
    private readonly SemaphoreSlim connectionEnded = new(0);
    private string? certificateHash;

    public void Dispose()
    {
        partRead.Dispose();
        connectionEnded.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    // Three requests from one address each start a body and end it wrongly once the server has read its first part: the
    // first is told, and the others within the minute are not. Over HTTPS the connection ends without the notice that
    // closes encryption, as a peer that goes away gives none.
    [Theory]
    [InlineData("Content-Length: 1000", "{\"Search", "", false)]
    [InlineData("Transfer-Encoding: chunked", "8\r\n{\"Search\r\n", "", false)]
    [InlineData("Transfer-Encoding: chunked", "8\r\n{\"Search\r\n", "zz\r\n", false)]
    [InlineData("Content-Length: 1000", "{\"Search", "", true)]
    [InlineData("Transfer-Encoding: chunked", "8\r\n{\"Search\r\n", "zz\r\n", true)]
    public async Task A_body_cut_short_or_garbled_costs_the_operator_one_line(string framing, string part, string end, bool https)
    {
        await using var host = await StartAsync(https);
        using var network = new SocketNetwork();
        var anna = new TestClient(network, host.Address).Join("Аня", 1);

        var head = $"{SearchHead}Authorization: Bearer {anna.Token}\r\n{framing}\r\n\r\n{part}";
        var (first, second) = (Encoding.ASCII.GetBytes(head), Encoding.ASCII.GetBytes(end));
        for (var request = 0; request < 3; request++)
        {
            Send(host, first, second, close: true);

            Assert.Equal(["Refused a REST request: its body was cut short, garbled or too slow: 127.0.0.1"], log.Warnings);
        }

        anna.Peer.Disconnect();
        Assert.Empty(log.Errors);
    }

    [Fact]
    public async Task A_body_in_pieces_is_read_whole_and_within_its_limit()
    {
        await using var host = await StartAsync();
        using var network = new SocketNetwork();
        var anna = new TestClient(network, host.Address).Join("Аня", 1);

        var found = Send(host, Request(anna.Token, """{"SearchNickname":"Аня","IsIgnoreCase":true,"IsSort":true,"Count":50}"""));
        var tooBig = Send(host, Request(anna.Token, new string(' ', ProtocolLimits.MaxRequestBodyBytes + 1)));
        anna.Peer.Disconnect();

        Assert.StartsWith("HTTP/1.1 200 ", Encoding.ASCII.GetString(found), StringComparison.Ordinal);
        Assert.Equal(["Аня"], WireJson.Read<TmData<TmResponseMatchSearchByNickname>>(BodyOf(found))!.Data!.NicknamesFound);
        Assert.StartsWith("HTTP/1.1 413 ", Encoding.ASCII.GetString(tooBig), StringComparison.Ordinal);
        Assert.Equal((ushort)EStatusCode.TooBig, WireJson.Read<TmBase>(BodyOf(tooBig))!.Status!.Code);
        Assert.Empty(log.Warnings);
        Assert.Empty(log.Errors);

        static byte[] BodyOf(byte[] answer) => answer[(answer.AsSpan().IndexOf("\r\n\r\n"u8) + 4)..];
    }

    // A body was read whole, up to its limit, before the token that came with it was looked at: a stranger's thousands of
    // connections, each trickling a body at the slowest rate allowed, held as many bodies in memory, for minutes.
    [Theory]
    [InlineData("")]
    [InlineData("Authorization: Bearer forged\r\n")]
    public async Task A_request_without_a_good_token_is_refused_before_its_body_is_read(string authorization)
    {
        await using var host = await StartAsync();
        using var client = new TcpClient();
        client.Connect(IPAddress.Loopback, new Uri(host.Address.Url).Port);
        client.ReceiveTimeout = (int)Patience.TotalMilliseconds;
        var stream = client.GetStream();
        stream.Write(Encoding.ASCII.GetBytes(
            $"{SearchHead}{authorization}Content-Length: {ProtocolLimits.MaxRequestBodyBytes}\r\n\r\n{{\"Search"));

        using var answer = new StreamReader(stream, Encoding.ASCII);
        Assert.StartsWith("HTTP/1.1 401 ", answer.ReadLine(), StringComparison.Ordinal);
        Assert.Equal(0, partRead.CurrentCount);
        Assert.Empty(log.Errors);
    }

    /// <summary>A search with its body split in two after its first ten bytes.</summary>
    private static (byte[] First, byte[] Second) Request(string? token, string json)
    {
        var body = Encoding.UTF8.GetBytes(json);
        var head = $"{SearchHead}Authorization: Bearer {token}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        return ([.. Encoding.ASCII.GetBytes(head), .. body[..10]], body[10..]);
    }

    private byte[] Send(ServerHost host, (byte[] First, byte[] Second) request) =>
        Send(host, request.First, request.Second, close: false);

    /// <summary>
    /// Sends the first part, and the second once the server has read the first and waits for more. Then either closes the
    /// connection or reads the answer to its end, and waits until the server is done with the connection.
    /// </summary>
    private byte[] Send(ServerHost host, byte[] first, byte[] second, bool close)
    {
        using var answer = new MemoryStream();
        using (var client = new TcpClient())
        {
            var url = new Uri(host.Address.Url);
            client.Connect(IPAddress.Loopback, url.Port);
            client.ReceiveTimeout = (int)Patience.TotalMilliseconds;
            using var encrypted = url.Scheme == Uri.UriSchemeHttps
                ? new SslStream(client.GetStream(), leaveInnerStreamOpen: true, IsTheTestsCertificate)
                : null;
            encrypted?.AuthenticateAsClient("localhost");
            Stream stream = encrypted is null ? client.GetStream() : encrypted;

            stream.Write(first);
            Assert.True(partRead.Wait(Patience), "The server did not read the first part.");
            stream.Write(second);
            if (!close)
            {
                stream.CopyTo(answer);
            }
        }

        Assert.True(connectionEnded.Wait(Patience), "The server did not end the connection.");
        return answer.ToArray();
    }

    private Task<ServerHost> StartAsync(bool https = false) => ServerHost.StartStandaloneAsync(
        [
            "--Vardel:Address=127.0.0.1", "--Vardel:Port=0", $"--Vardel:DatabasePath={Path.Combine(folder, "server.db")}",
            .. https ? Certified() : [],
        ],
        builder =>
        {
            builder.Logging.ClearProviders().AddProvider(new OperatorConsole(log, connectionEnded))
                .AddFilter(OperatorConsole.ConnectionsCategory, LogLevel.Debug);
            builder.Services.AddSingleton<IStartupFilter>(new BodyWatch(partRead));
        });

    /// <summary>The settings that serve REST over HTTPS on a free port, with a certificate made for the test.</summary>
    private string[] Certified()
    {
        const string Password = "test";
        using var key = ECDsa.Create();
        using var certificate = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        certificateHash = certificate.GetCertHashString();
        var path = Path.Combine(folder, "server.pfx");
        File.WriteAllBytes(path, certificate.Export(X509ContentType.Pkcs12, Password));
        return
        [
            "--urls=https://127.0.0.1:0", $"--Kestrel:Certificates:Default:Path={path}",
            $"--Kestrel:Certificates:Default:Password={Password}",
        ];
    }

    // No authority has issued the test's certificate, so the client trusts that one alone.
    private bool IsTheTestsCertificate(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors) =>
        certificate?.GetCertHashString() == certificateHash;

    /// <summary>Tells the test each time a request, having read a part of its body, asks for more.</summary>
    private sealed class BodyWatch(SemaphoreSlim partRead) : IStartupFilter
    {
        public Action<IApplicationBuilder> Configure(Action<IApplicationBuilder> next) => app =>
        {
            app.Use((context, rest) =>
            {
                context.Features.Set<IRequestBodyPipeFeature>(new WatchedBody(context.Request.BodyReader, partRead));
                return rest(context);
            });
            next(app);
        };
    }

    /// <summary>The host's reader of a body, which it passes every call on to unchanged.</summary>
    private sealed class WatchedBody(PipeReader body, SemaphoreSlim partRead) : PipeReader, IRequestBodyPipeFeature
    {
        private bool hasRead;
        private bool isTold;

        public PipeReader Reader => this;

        public override async ValueTask<ReadResult> ReadAsync(CancellationToken cancellationToken = default)
        {
            var reading = body.ReadAsync(cancellationToken);
            if (hasRead && !isTold)
            {
                isTold = true;
                partRead.Release();
            }

            var read = await reading;
            hasRead |= !read.Buffer.IsEmpty;
            return read;
        }

        public override bool TryRead(out ReadResult result) => body.TryRead(out result);

        public override void AdvanceTo(SequencePosition consumed) => body.AdvanceTo(consumed);

        public override void AdvanceTo(SequencePosition consumed, SequencePosition examined) =>
            body.AdvanceTo(consumed, examined);

        public override void CancelPendingRead() => body.CancelPendingRead();

        public override void Complete(Exception? exception = null) => body.Complete(exception);
    }

    /// <summary>
    /// Writes the web host's log to the test's, as the console does for an operator, and tells the test each time the web
    /// server is done with a connection, which it logs after all else that it logs of the connection.
    /// </summary>
    private sealed class OperatorConsole(ErrorLog log, SemaphoreSlim connectionEnded) : ILoggerProvider, ILogger
    {
        public const string ConnectionsCategory = "Microsoft.AspNetCore.Server.Kestrel.Connections";

        public ILogger CreateLogger(string categoryName) => categoryName == ConnectionsCategory ? this : log;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (eventId.Name == "ConnectionStop")
            {
                connectionEnded.Release();
            }

            log.Log(logLevel, eventId, state, exception, formatter);
        }

        public void Dispose()
        {
        }
    }
}
