/*
 * Adds chat, login and REST traffic to a load run. The base class calls for an action after each
 * pause, and a random draw picks its kind. Chat and logins go over the realtime connection, where
 * the base class times the answers, while REST requests run as tasks that time themselves. Before
 * a message goes out, the tally is told how many deliveries to expect, and the receiving peers
 * report them as their events arrive.
 */
using System.Diagnostics;
using VardelFan.Common.Enums;
using VardelFan.Common.Enums.ParameterCode.Request;
using VardelFan.Model.TransferModels;
using VardelFan.Model.TransferModels.Data.Request.Leaderboard;
using VardelFan.Model.TransferModels.Data.Request.Maintenance;
using VardelFan.Model.TransferModels.Data.Request.PersonalMessage;

namespace Vardel.Playtest;

/// <summary>A player in the city, who every few seconds writes in a chat, logs in again or makes a REST request.</summary>
internal sealed class ChattingPeer(LoadRun run, int number, int teamId) : LoadPeer(run, number, teamId)
{
    private const string Line = "Кто идёт на сектор в субботу?";
    private const short Regular = (short)ETypeTeamMessage.RegularMessage;

    protected override TimeSpan Pause => TimeSpan.FromSeconds(5);

    protected override void Act()
    {
        var other = Run.Peers[Random.Next(Run.Peers.Count)].Nickname;
        // Draws 0 to 199, which gives 0.5% global chat, 9.5% team chat, 30% personal messages, 10%
        // logins and 50% REST requests. At one action in 5 s, a peer writes to everybody about
        // once in 1000 s.
        switch (Random.Next(200))
        {
            case < 1:
                // Counts the deliveries, one for each peer; Ask calls Expect again for the answer
                // to the sender.
                Run.Tally.Expect(Run.Peers.Count);
                Ask(EOperationCode.SendGlobalChatMessage, new() { { EOperationRequestSendGlobalChatMessage.Message, Line } });
                break;
            case < 20:
                Run.Tally.Expect(Run.ClubSize(TeamId));
                Ask(EOperationCode.SendTeamMessage, new()
                {
                    { EOperationRequestSendTeamMessage.Type, Regular },
                    { EOperationRequestSendTeamMessage.Message, Line },
                });
                break;
            case < 80:
                Run.Tally.Expect();
                Ask(EOperationCode.SendPersonalMessage, new()
                {
                    { EOperationRequestSendPersonalMessage.Type, Regular },
                    { EOperationRequestSendPersonalMessage.Message, Line },
                    { EOperationRequestSendPersonalMessage.ReceiverUserNickname, other },
                });
                break;
            case < 100:
                // The answer replaces Token in the base class, so later REST requests carry the
                // new one.
                Authorize(EOperationCode.Login);
                break;
            default:
                // Not awaited, so a slow answer does not hold up this peer's next actions; the
                // outcome reaches the tally from inside the method.
                _ = RequestAsync(other);
                break;
        }
    }

    private async Task RequestAsync(string other)
    {
        (string Path, object? Body)[] requests =
        [
            (RestPaths.ServerTime, null),
            (RestPaths.AddPoints + Random.Next(100), null),
            (RestPaths.UserPosition, null),
            (RestPaths.Users, new TmRequestGetUserLeaderboard(TeamId, 0, int.MaxValue)),
            (RestPaths.CurrentTeams, new TmRequestGetCurrentTeamLeaderboard(0, int.MaxValue)),
            (RestPaths.Chats, new TmRequestGetPersonalChatsList(false, 0, 2000)),
            (RestPaths.Messages, new TmRequestGetPersonalMessageList(other, 0, 100, true)),
            (RestPaths.SearchUser, new TmRequestMatchSearchByNickname(other, true, true, 0, 50)),
        ];
        // Both draws from Random come before the await, so they stay on the caller's thread. The
        // one for the points is made whichever request is then chosen.
        var (path, body) = requests[Random.Next(requests.Length)];
        var method = body is null ? HttpMethod.Get : HttpMethod.Post;
        var askedAt = Stopwatch.GetTimestamp();
        Run.Tally.Expect();
        try
        {
            var answer = await Run.Network.SendAsync(new(Run.Address.Url + path, method, RestRequest.BearerPrefix + Token, body));
            // Runs before the answer is read, so a refused request is timed as well as failed. The
            // number after AddPoints is left out, to keep one entry in the tally instead of up to
            // a hundred.
            Run.Tally.Answered(askedAt, path.StartsWith(RestPaths.AddPoints, StringComparison.Ordinal) ? RestPaths.AddPoints : path);
            if (WireJson.Read<TmData<object>>(answer)?.Data is null)
            {
                Run.Tally.Fail($"{path} was refused");
            }
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException)
        {
            Run.Tally.Fail($"{path} failed: {exception.Message}");
        }
    }
}
