using System.Buffers;
using System.IO.Pipelines;

namespace Vardel.Server;

/// <summary>Carries HTTP requests to the REST API and its answers back.</summary>
internal sealed class HttpGateway(RestApi api, OperatorLog operatorLog)
{
    // The page that the game's settings link to, and the only one that needs no token.
    private const string PrivacyPath = "/privacy";

    public async Task ServeAsync(HttpContext context)
    {
        try
        {
            await AnswerAsync(context);
        }
        catch (BadHttpRequestException refusal)
        {
            // Left to the host, each garbled or abandoned body that anybody cared to send would log a stack trace.
            operatorLog.Tell(
                "Refused a REST request: its body was cut short, garbled or too slow", AddressRange.Of(AddressOf(context)));
            context.Response.StatusCode = refusal.StatusCode;
        }
        catch (IOException)
        {
            context.Abort();
        }
    }

    private async Task AnswerAsync(HttpContext context)
    {
        var request = context.Request;
        if (request.Path == PrivacyPath)
        {
            context.Response.ContentType = "text/plain; charset=utf-8";
            await using var page = ServerContent.Open("privacy.txt");
            await page.CopyToAsync(context.Response.Body, context.RequestAborted);
            return;
        }

        var (path, address) = (request.Path.Value ?? "", AddressOf(context));
        var (caller, refusal) = api.Admit(path, request.Headers.Authorization.ToString(), address);
        var (status, answer) = caller is null
            ? refusal!.Value
            : api.Handle(caller, request.Method, path, await ReadBodyAsync(request.BodyReader), address);
        context.Response.StatusCode = (int)status;
        context.Response.ContentType = "application/json; charset=utf-8";
        context.Response.ContentLength = answer.Length;

        // Reporting points is a GET, and no cache on the way may answer it in the server's place.
        context.Response.Headers.CacheControl = "no-store";
        await context.Response.Body.WriteAsync(answer, context.RequestAborted);
    }

    private static string AddressOf(HttpContext context) => context.Connection.RemoteIpAddress?.ToString() ?? "";

    /// <summary>Reads the body up to one byte beyond the limit, which is enough for the API to refuse it.</summary>
    /// <remarks>
    /// Each piece is consumed as it is copied. A piece that is looked at and left unconsumed while more is awaited, as a
    /// wait for a whole length does, keeps the web server from taking the connection's input back when the body then ends
    /// short, and it fails reading the next request with a stack trace in the log. The read is not cancelled when the peer
    /// goes, so that a body it cuts short fails as one, however the two race.
    /// </remarks>
    private static async Task<byte[]> ReadBodyAsync(PipeReader reader)
    {
        const int Wanted = ProtocolLimits.MaxRequestBodyBytes + 1;
        var body = new ArrayBufferWriter<byte>();
        while (body.WrittenCount < Wanted)
        {
            var read = await reader.ReadAsync();
            var piece = read.Buffer.Slice(0, Math.Min(read.Buffer.Length, Wanted - body.WrittenCount));
            piece.CopyTo(body.GetSpan((int)piece.Length));
            body.Advance((int)piece.Length);
            reader.AdvanceTo(read.Buffer.End);
            if (read.IsCompleted)
            {
                break;
            }
        }

        return body.WrittenSpan.ToArray();
    }
}
