using System.Net.Http.Headers;

namespace VardelFan;

/// <summary>Reaches the server over reliable UDP and HTTP, with the platform's own certificate validation.</summary>
public sealed class SocketNetwork : INetwork, IDisposable
{
    private const int MaxAnswerBytes = 4 * 1024 * 1024;

    // The token must not follow a redirect, and a proxy would stand between the game and its own embedded server.
    private readonly HttpClient http = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false })
    {
        Timeout = TimeSpan.FromSeconds(15),
        MaxResponseContentBufferSize = MaxAnswerBytes,
    };

    public IConnection Connect(string host, int port, string application) => new UdpConnection(host, port, application);

    public async Task<byte[]> SendAsync(RestRequest request)
    {
        using var message = new HttpRequestMessage(request.Method, request.Url);
        message.Headers.TryAddWithoutValidation("Authorization", request.Authorization);
        if (request.Body is { } body)
        {
            message.Content = new ByteArrayContent(WireJson.ToBytes(body));
            message.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        }

        using var answer = await http.SendAsync(message).ConfigureAwait(false);
        return await answer.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().ConfigureAwait(false);
    }

    public void Dispose() => http.Dispose();
}
