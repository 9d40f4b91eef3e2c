namespace Vardel.Server;

/// <summary>
/// Counts peers against the server's limits. A new peer waits for its login on a small allowance of its own; only a peer
/// that has logged in takes one of the seats.
/// </summary>
/// <remarks>
/// The game keeps its peer connected without a login while a new player makes his hero, so a peer that is past the login
/// deadline is not sent away at once: it gives its place up to a newcomer who would otherwise be refused.
/// </remarks>
internal sealed class Seats(ServerOptions options, TimeProvider clock, OperatorLog operatorLog)
{
    private Queue<Session> waiting = [];
    private readonly Dictionary<string, int> waitingByAddress = [];
    private readonly Dictionary<string, int> seatedByAddress = [];
    private int waitingCount;
    private int seatedCount;

    /// <summary>Why a peer from this address cannot be let in to log in, or nothing.</summary>
    public PeerStatus? Refusal(string address, string name)
    {
        if ((waitingCount < options.MaxPeersAwaitingLogin || SendAwayOverdue(_ => true))
            && (waitingByAddress.GetValueOrDefault(address) < options.MaxPeersAwaitingLoginPerAddress
                || SendAwayOverdue(session => session.Address == address)))
        {
            return null;
        }

        operatorLog.Tell("Refused a peer: too many are waiting to log in", name, address);
        return PeerStatus.DisconnectByServerUserLimit;
    }

    public void Open(Session session)
    {
        waiting.Enqueue(session);
        session.IsWaiting = true;
        waitingCount++;
        Add(waitingByAddress, session.Address, 1);
    }

    public bool HasRoomFor(Session session) =>
        session.IsSeated
        || (seatedCount < options.MaxPeers && seatedByAddress.GetValueOrDefault(session.Address) < options.MaxPeersPerAddress);

    /// <summary>Sends away a peer that has logged in to a full server.</summary>
    public void Refuse(Session session)
    {
        operatorLog.Tell("Refused a login: the server is full", session);
        session.Kick(PeerStatus.DisconnectByServerUserLimit);
    }

    /// <summary>Gives a peer that has just logged in its seat; false, with the peer sent away, when none is free.</summary>
    public bool TryTake(Session session)
    {
        if (session.IsSeated)
        {
            return true;
        }

        if (!HasRoomFor(session))
        {
            Refuse(session);
            return false;
        }

        Leave(session);
        session.IsSeated = true;
        seatedCount++;
        Add(seatedByAddress, session.Address, 1);
        return true;
    }

    public void Close(Session session)
    {
        if (session.IsSeated)
        {
            seatedCount--;
            Add(seatedByAddress, session.Address, -1);
        }
        else
        {
            Leave(session);
        }

        session.IsSeated = false;
    }

    /// <summary>Forgets the peers in the line that no longer wait.</summary>
    public void Update()
    {
        while (waiting.TryPeek(out var first) && !first.IsWaiting)
        {
            waiting.Dequeue();
        }

        // A peer that waits long at the head keeps those behind it in the line after they have logged in. The sum is taken in
        // a long: near the largest count that the settings allow it would wrap, and the line would be rebuilt every round.
        if (waiting.Count > (2L * waitingCount) + options.MaxPeersAwaitingLoginPerAddress)
        {
            waiting = new Queue<Session>(waiting.Where(session => session.IsWaiting));
        }
    }

    private static void Add(Dictionary<string, int> counts, string address, int change)
    {
        var count = counts.GetValueOrDefault(address) + change;
        if (count > 0)
        {
            counts[address] = count;
        }
        else
        {
            counts.Remove(address);
        }
    }

    // Peers wait in order of arrival, so the first that matches has waited longest.
    private bool SendAwayOverdue(Func<Session, bool> matches)
    {
        var deadline = TimeSpan.FromSeconds(options.LoginDeadlineSeconds);
        var overdue = waiting.FirstOrDefault(session => session.IsWaiting && matches(session));
        if (overdue is null || clock.GetElapsedTime(overdue.OpenedAt) < deadline)
        {
            return false;
        }

        operatorLog.Tell("Kicked a peer that did not log in in time, for a newcomer", overdue);
        Leave(overdue);
        overdue.Kick(PeerStatus.DisconnectByServerTimeout);
        return true;
    }

    // A peer stops waiting once: when it is seated, sent away or gone.
    private void Leave(Session session)
    {
        if (!session.IsWaiting)
        {
            return;
        }

        session.IsWaiting = false;
        waitingCount--;
        Add(waitingByAddress, session.Address, -1);
    }
}
