using System.Buffers;

namespace Vardel.Server;

/// <summary>Carries HTTP requests to the REST API and its answers back.</summary>
internal sealed class HttpGateway(RestApi api)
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

        // One byte beyond the limit is enough for the API to refuse the body.
        var read = await request.BodyReader.ReadAtLeastAsync(ProtocolLimits.MaxRequestBodyBytes + 1, context.RequestAborted);
        var body = read.Buffer.ToArray();
        request.BodyReader.AdvanceTo(read.Buffer.End);

        var address = context.Connection.RemoteIpAddress?.ToString() ?? "";
        var (status, answer) =
            api.Handle(request.Method, request.Path.Value ?? "", request.Headers.Authorization.ToString(), body, address);
        context.Response.StatusCode = (int)status;
        context.Response.ContentType = "application/json; charset=utf-8";
        context.Response.ContentLength = answer.Length;

        // Reporting points is a GET, and no cache on the way may answer it in the server's place.
        context.Response.Headers.CacheControl = "no-store";
        await context.Response.Body.WriteAsync(answer, context.RequestAborted);
    }
}
