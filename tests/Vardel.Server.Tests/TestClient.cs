/*
 * Drives one peer against a server from a test and keeps what comes back. The listener methods
 * append to Statuses, Answers and Events, which Until, Ask and Heard read after calling
 * Peer.Service. The constructor connects and waits, so a test can send at once. REST calls go
 * through the same network and carry the Token that Ask stored.
 */
using VardelFan.Common.Enums.ParameterCode.Response;
using VardelFan.Model.TransferModels;

namespace Vardel.Server.Tests;

/// <summary>A bare peer that records all that it hears. Parameters are numbered from 1, as a stranger's client would.</summary>
internal sealed class TestClient : IPeerListener
{
    /// <summary>
    /// Measured in real time, so a test's manual clock neither shortens nor extends it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly INetwork network;
    private readonly ServerAddress address;

    public TestClient(INetwork network, ServerAddress address, string application = ServerAddress.DefaultApplication)
    {
        (this.network, this.address) = (network, address);
        Peer = new RealtimePeer(this, network);
        Peer.Connect($"{address.Host}:{address.Port}", application);
        Until(() => Statuses.Count > 0);
    }

    public RealtimePeer Peer { get; }

    public List<PeerStatus> Statuses { get; } = [];

    public List<OperationResponse> Answers { get; } = [];

    public List<EventData> Events { get; } = [];

    public string? Token { get; set; }

    /// <summary>
    /// Services the peer before each check. The message is built after the wait has ended, so it
    /// lists the statuses that came during it.
    /// </summary>
    public void Until(Func<bool> done) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Peer.Service();
            return done();
        },
        Patience), $"The wait was in vain. The peer has heard: {string.Join(", ", Statuses)}");

    public static ParameterTable Table(object?[] values)
    {
        var table = new ParameterTable();
        foreach (var (index, value) in values.Index())
        {
            // A null still takes up its number: the values "a", null, 5 get 1, 2 and 3. The number
            // must fit a byte, which leaves room for 255 values.
            table.Add((byte)(index + 1), value);
        }

        return table;
    }

    public void Send(EOperationCode code, params object?[] values) => Peer.SendOperation(code, Table(values));

    public EStatusCode Ask(EOperationCode code, params object?[] values)
    {
        // Takes in late answers first, so that the clearing drops them and they can't pass for the
        // answer to this request.
        Peer.Service();
        Answers.Clear();
        Send(code, values);
        Until(() => Answers.Count > 0);
        // Codes are compared by their numeric order. A refused request leaves the earlier Token in
        // place.
        if (Answers[0] is { OperationCode: <= EOperationCode.Login, ReturnCode: EStatusCode.Ok } login)
        {
            Token = login.Parameters.Get<string>(EOperationResponseLogin.Token);
        }

        return Answers[0].ReturnCode;
    }

    public TestClient Join(string nickname, int teamId)
    {
        Assert.Equal(EStatusCode.Ok, Ask(EOperationCode.Registration, nickname, "device of " + nickname, (short)1));
        // Token is read only as this request is built, so registration must have been answered by
        // then.
        Assert.Equal(EStatusCode.Ok, Ask(EOperationCode.ChangeTeam, Token, teamId));
        return this;
    }

    /// <summary>The values of every event of one kind that has come, each in the order of its parameters.</summary>
    public List<object?[]> Heard(EEventCode code)
    {
        // Services once without waiting, so an event still on its way is missed. Events is not
        // cleared, and a later call returns the same ones again.
        Peer.Service();
        return [.. Events.Where(heard => heard.Code == code)
            .Select(heard => heard.Parameters.Select(pair => pair.Value).ToArray())];
    }

    public TmData<T> Rest<T>(string path, object? body = null) where T : class
    {
        // The presence of a body alone picks the method: none gives GET, any gives POST.
        var request =
            new RestRequest(address.Url + path, body is null ? HttpMethod.Get : HttpMethod.Post, "Bearer " + Token, body);
        return WireJson.Read<TmData<T>>(network.SendAsync(request).GetAwaiter().GetResult())!;
    }

    public EStatusCode RestStatus(string path, object? body = null) => (EStatusCode)Rest<object>(path, body).Status!.Code;

    void IPeerListener.OnOperationResponse(OperationResponse response) => Answers.Add(response);

    void IPeerListener.OnStatusChanged(PeerStatus status) => Statuses.Add(status);

    void IPeerListener.OnEvent(EventData eventData) => Events.Add(eventData);
}
