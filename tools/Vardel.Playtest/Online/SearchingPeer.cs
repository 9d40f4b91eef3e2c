using System.Diagnostics;
using System.Net;
using VardelFan.Model.TransferModels;
using VardelFan.Model.TransferModels.Data.Request.Maintenance;

namespace Vardel.Playtest;

/// <summary>
/// A player who searches for nicknames without a pause, for a text that most accounts hold and a page deep in the result, as
/// fast as the server lets him: he waits only when it says that he has asked too often.
/// </summary>
internal sealed class SearchingPeer(LoadRun run, int number, int teamId, string text) : LoadPeer(run, number, teamId)
{
    private const int PageSize = 50;
    private static readonly TimeSpan Refused = TimeSpan.FromSeconds(1);

    private int inFlight;
    private long resumeAt;

    protected override TimeSpan Pause => TimeSpan.FromMilliseconds(10);

    protected override void Act()
    {
        // One search at a time, each as soon as the one before has been answered.
        if (Stopwatch.GetTimestamp() >= Interlocked.Read(ref resumeAt) && Interlocked.CompareExchange(ref inFlight, 1, 0) == 0)
        {
            _ = SearchAsync();
        }
    }

    private async Task SearchAsync()
    {
        var request = new TmRequestMatchSearchByNickname(text, true, true, Random.Next(PageSize) * PageSize, PageSize);
        try
        {
            var answer = await Run.Network.SendAsync(
                new(Run.Address.Url + RestPaths.SearchUser, HttpMethod.Post, RestRequest.BearerPrefix + Token, request));
            Run.Tally.Searched();
            if (WireJson.Read<TmData<object>>(answer)?.Data is null)
            {
                Run.Tally.Fail("A search was refused");
            }
        }
        catch (HttpRequestException refusal) when (refusal.StatusCode == HttpStatusCode.TooManyRequests)
        {
            Interlocked.Exchange(ref resumeAt, Stopwatch.GetTimestamp() + (long)(Refused.TotalSeconds * Stopwatch.Frequency));
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException)
        {
            Run.Tally.Fail($"A search failed: {exception.Message}");
        }
        finally
        {
            Interlocked.Exchange(ref inFlight, 0);
        }
    }
}
