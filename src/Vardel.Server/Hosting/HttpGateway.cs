using System.Buffers;

namespace Vardel.Server;

/// <summary>Carries HTTP requests to the REST API and its answers back.</summary>
internal sealed class HttpGateway(RestApi api)
{
    public async Task ServeAsync(HttpContext context)
    {
        var request = context.Request;

        // One byte beyond the limit is enough for the API to refuse the body.
        var read = await request.BodyReader.ReadAtLeastAsync(ProtocolLimits.MaxRequestBodyBytes + 1, context.RequestAborted);
        var body = read.Buffer.ToArray();
        request.BodyReader.AdvanceTo(read.Buffer.End);

        var (status, answer) = api.Handle(request.Method, request.Path.Value ?? "", request.Headers.Authorization.ToString(), body);
        context.Response.StatusCode = (int)status;
        context.Response.ContentType = "application/json; charset=utf-8";
        context.Response.ContentLength = answer.Length;

        // Reporting points is a GET, and no cache on the way may answer it in the server's place.
        context.Response.Headers.CacheControl = "no-store";
        await context.Response.Body.WriteAsync(answer, context.RequestAborted);
    }
}
