namespace Vardel.Server;

/// <summary>
/// What the realtime thread has sent to one lane's peers, handed to the transport once a round, each peer's packets in the
/// order they were sent.
/// </summary>
/// <remarks>
/// A line to a crowd (a global chat line goes to every peer of the lane at once, a club's to a few hundred) costs the
/// transport a datagram for each of them. Handed over whole, a global line filled a round of 20 to 40 ms, behind which every
/// room update posted meanwhile waited. So a round hands the transport only a share of what goes to crowds, and the rest
/// waits, peer by peer, for the next rounds. A packet to one peer or a few (an answer, a room update) never waits: it goes in
/// the round after it was sent, and takes along whatever of its peer's waits before it.
/// </remarks>
/// <param name="deliver">Gives one packet to the transport, for one peer; called on the sending thread only.</param>
internal sealed class SendQueue<TPeer>(Action<TPeer, byte[]> deliver)
    where TPeer : class
{
    /// <summary>How many packets to crowds a round hands over, when little waits: about 3 ms of the transport's work.</summary>
    public const int CrowdPacketsPerRound = 300;

    /// <summary>From how many peers in a row sent the same packet it is a line to a crowd: more than any fight holds.</summary>
    public const int CrowdSize = 16;

    // However much waits, a round hands over at least this share of it, so that a lasting flood makes rounds longer, as it did
    // before anything waited, rather than a queue that grows for ever.
    private const int CatchUpRounds = 4;

    private readonly Lock posting = new();
    private readonly Dictionary<TPeer, Mail> behind = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<TPeer> fellBehind = [];
    private readonly List<TPeer> hurried = [];
    private readonly Stack<Mail> spare = [];
    private List<(TPeer Peer, byte[] Packet)> posted = [];
    private List<(TPeer Peer, byte[] Packet)> taken = [];

    /// <summary>How many packets to crowds wait for a later round.</summary>
    public int Waiting { get; private set; }

    /// <summary>Has a later round hand the packet over, after those sent to the same peer before it; on any thread.</summary>
    public void Post(TPeer peer, byte[] packet)
    {
        lock (posting)
        {
            posted.Add((peer, packet));
        }
    }

    /// <summary>Hands the transport what was sent since the last round, and a share of what waits; on the sending thread.</summary>
    public void HandOver()
    {
        lock (posting)
        {
            (posted, taken) = (taken, posted);
        }

        var budget = Math.Max(CrowdPacketsPerRound, Waiting / CatchUpRounds);
        try
        {
            // The realtime thread alone sends, so the copies of one line to a crowd come one after another.
            for (var start = 0; start < taken.Count;)
            {
                var end = start + 1;
                while (end < taken.Count && ReferenceEquals(taken[end].Packet, taken[start].Packet))
                {
                    end++;
                }

                var toCrowd = end - start >= CrowdSize;
                for (; start < end; start++)
                {
                    Take(taken[start].Peer, taken[start].Packet, toCrowd, ref budget);
                }
            }
        }
        finally
        {
            taken.Clear();
        }

        foreach (var peer in hurried)
        {
            budget -= Release(peer);
        }

        hurried.Clear();
        while (budget > 0 && fellBehind.TryDequeue(out var peer))
        {
            budget -= Release(peer);
        }
    }

    private void Take(TPeer peer, byte[] packet, bool toCrowd, ref int budget)
    {
        if (behind.TryGetValue(peer, out var mail))
        {
            mail.Packets.Enqueue(packet);
            Waiting++;
            if (!toCrowd && !mail.IsHurried)
            {
                mail.IsHurried = true;
                hurried.Add(peer);
            }
        }
        else if (!toCrowd || budget > 0)
        {
            budget -= toCrowd ? 1 : 0;
            deliver(peer, packet);
        }
        else
        {
            mail = spare.TryPop(out var kept) ? kept : new();
            mail.Packets.Enqueue(packet);
            Waiting++;
            behind.Add(peer, mail);
            fellBehind.Enqueue(peer);
        }
    }

    // A peer that was released early, and may have fallen behind again since, keeps a stale place in the queue; it is
    // released there too, a little early.
    private int Release(TPeer peer)
    {
        if (!behind.Remove(peer, out var mail))
        {
            return 0;
        }

        var count = mail.Packets.Count;
        Waiting -= count;
        try
        {
            while (mail.Packets.TryDequeue(out var packet))
            {
                deliver(peer, packet);
            }
        }
        finally
        {
            mail.Packets.Clear();
            mail.IsHurried = false;
            spare.Push(mail);
        }

        return count;
    }

    /// <summary>One peer's packets that wait, in the order they were sent.</summary>
    private sealed class Mail
    {
        public Queue<byte[]> Packets { get; } = [];

        /// <summary>Whether a packet that must not wait has joined them, so that all go in this round.</summary>
        public bool IsHurried { get; set; }
    }
}
