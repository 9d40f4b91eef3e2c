using System.Text.Json;
using VardelFan.Model.TransferModels;

namespace VardelFan;

/// <summary>Sends REST requests and hands their answers over on the thread that services it.</summary>
/// <param name="network">Carries the requests.</param>
/// <param name="failed">
/// Hears, with the reason, of a request that brought no readable answer; its callback is never called.
/// </param>
public sealed class RestClient(INetwork network, Action<RestRequest, string> failed)
{
    private readonly List<Pending> pending = [];

    /// <param name="request">What to send.</param>
    /// <param name="answered">Gets the answer.</param>
    /// <param name="lost">Hears, after the client's own handler, that the request brought no readable answer.</param>
    public void Send<T>(RestRequest request, Action<TmData<T>?> answered, Action? lost = null)
        where T : class =>
        pending.Add(new Pending(request, network.SendAsync(request), body => Read(request, body, answered, lost), lost));

    public void Service()
    {
        // A request that a callback makes waits for the next call, so that a chain of them cannot hold up a frame.
        for (int index = 0, left = pending.Count; left > 0; left--)
        {
            var (request, answer, deliver, lost) = pending[index];
            if (!answer.IsCompleted)
            {
                index++;
                continue;
            }

            pending.RemoveAt(index);
            if (answer.IsCompletedSuccessfully)
            {
                deliver(answer.Result);
            }
            else
            {
                failed(request, answer.Exception?.GetBaseException().Message ?? "The request timed out.");
                lost?.Invoke();
            }
        }
    }

    private void Read<T>(RestRequest request, byte[] body, Action<TmData<T>?> answered, Action? lost)
        where T : class
    {
        TmData<T>? envelope;
        try
        {
            envelope = WireJson.Read<TmData<T>>(body);
        }
        catch (JsonException exception)
        {
            failed(request, exception.Message);
            lost?.Invoke();
            return;
        }

        answered(envelope);
    }

    /// <summary>A request that awaits its answer.</summary>
    private sealed record Pending(RestRequest Request, Task<byte[]> Answer, Action<byte[]> Deliver, Action? Lost);
}
