namespace Vardel.Server;

/// <summary>Keeps the three queues, seats club against club, and runs the rooms.</summary>
internal sealed class Matchmaker(ArenaRules rules, ServerOptions options, TimeProvider clock)
{
    private const int MaxSideSize = 3;

    // Each join and each cancel, which a peer may send hundreds of a second, finds its tickets by its peer and its club,
    // and never walks all those that wait.
    private readonly LinkedList<Ticket> tickets = [];
    private readonly Dictionary<Session, Ticket> ticketOf = [];
    private readonly Dictionary<(int SideSize, int TeamId), LinkedList<Ticket>> clubQueues = [];
    private readonly List<Room> rooms = [];
    private long lastTicketNumber;
    private readonly Random random = options.Seed is { } seed ? new Random(seed) : new Random();

    public void Enqueue(Session session, Player player, OperationRequest request)
    {
        var sideSize = request.OperationCode - EOperationCode.SimplePvP1x1 + 1;
        if (IsTaken(session))
        {
            session.Answer(request, EStatusCode.Already);
            return;
        }

        // The game judges the fight by the club that it chose last, which may still be on its way to storage.
        var teamId = player.ChosenTeamId;
        var status = teamId == Account.NoTeam ? EStatusCode.DefaultTeam
            : player.Sessions.Exists(IsTaken) ? EStatusCode.Already
            : EStatusCode.Ok;
        session.Answer(request, status);
        if (status != EStatusCode.Ok)
        {
            // A game does not look at the return code: only the event ends its wait.
            session.Send(RoomEvents.SearchFailed(sideSize));
            return;
        }

        var ticket = new Ticket(new Seat(player.Nickname, teamId, session), sideSize, clock.GetTimestamp(), ++lastTicketNumber);
        Add(ticket, session);
        var (own, rivals) = SidesFor(ticket);
        if (own.Count == sideSize && rivals.Count == sideSize)
        {
            OpenRoom(own, rivals, sideSize);
        }
    }

    /// <summary>Takes a peer out of its queue or its room, if it is in one.</summary>
    public void Leave(Session session)
    {
        Remove(session);
        session.Room?.Leave(session);
    }

    public void Update()
    {
        // Tickets stand in order of arrival, so only the first can have waited too long.
        var patience = options.SparringFighters ? options.SparringWaitSeconds : options.SearchTimeoutSeconds;
        while (tickets.First?.Value is { } oldest && clock.GetElapsedTime(oldest.QueuedAt).TotalSeconds >= patience)
        {
            if (options.SparringFighters)
            {
                var (own, rivals) = SidesFor(oldest);
                OpenRoom(own, rivals, oldest.SideSize);
            }
            else
            {
                Remove(oldest.Seat.Session!);
                oldest.Seat.Session?.Send(RoomEvents.SearchFailed(oldest.SideSize));
            }
        }

        foreach (var room in rooms)
        {
            room.Update();
        }

        rooms.RemoveAll(static room => room.IsClosed);
    }

    private bool IsTaken(Session session) => session.Room is not null || ticketOf.ContainsKey(session);

    private void Add(Ticket ticket, Session session)
    {
        var key = (ticket.SideSize, ticket.Seat.TeamId);
        if (!clubQueues.TryGetValue(key, out var queue))
        {
            clubQueues[key] = queue = [];
        }

        ticketOf[session] = ticket;
        ticket.InArrival = tickets.AddLast(ticket);
        ticket.InClub = queue.AddLast(ticket);
    }

    private void Remove(Session session)
    {
        if (!ticketOf.Remove(session, out var ticket))
        {
            return;
        }

        tickets.Remove(ticket.InArrival!);
        var queue = ticket.InClub!.List!;
        queue.Remove(ticket.InClub);
        if (queue.Count == 0)
        {
            clubQueues.Remove((ticket.SideSize, ticket.Seat.TeamId));
        }
    }

    /// <summary>
    /// Those waiting from the ticket's club, and those from the other club that has the most; of clubs with as many, the one
    /// whose first player came first.
    /// </summary>
    private (List<Seat> Own, List<Seat> Rivals) SidesFor(Ticket ticket)
    {
        List<Seat> Side(LinkedList<Ticket> queue) => [.. queue.Take(ticket.SideSize).Select(waiting => waiting.Seat)];

        var own = Side(clubQueues[(ticket.SideSize, ticket.Seat.TeamId)]);
        var rivals = clubQueues
            .Where(club => club.Key.SideSize == ticket.SideSize && club.Key.TeamId != ticket.Seat.TeamId)
            .Select(club => club.Value)
            .OrderBy(queue => queue.First!.Value.Number)
            .MaxBy(queue => Math.Min(queue.Count, ticket.SideSize));
        return (own, rivals is null ? [] : Side(rivals));
    }

    private void OpenRoom(List<Seat> own, List<Seat> rivals, int sideSize)
    {
        foreach (var seat in own.Concat(rivals))
        {
            Remove(seat.Session!);
        }

        var otherClubs = ServerContent.Clubs.Keys.Where(id => id != own[0].TeamId).ToArray();
        var rivalTeam = rivals is [var first, ..] ? first.TeamId : otherClubs[random.Next(otherClubs.Length)];

        var names = rules.Sparring.Names.ToArray();
        random.Shuffle(names);
        List<Seat> Fill(List<Seat> side, int teamId, IEnumerable<string> spare) =>
            [.. side.Concat(spare.Select(name => new Seat(name, teamId, null))).Take(sideSize)];

        rooms.Add(new Room(
            Fill(own, own[0].TeamId, names), Fill(rivals, rivalTeam, names.Skip(MaxSideSize)), rules, random, clock));
    }

    /// <summary>A player in the queue, and where he stands in the queue of all and in his club's.</summary>
    private sealed class Ticket(Seat seat, int sideSize, long queuedAt, long number)
    {
        public Seat Seat => seat;

        public int SideSize => sideSize;

        public long QueuedAt => queuedAt;

        /// <summary>The order of arrival, which tells apart tickets made at the same moment.</summary>
        public long Number => number;

        public LinkedListNode<Ticket>? InArrival { get; set; }

        public LinkedListNode<Ticket>? InClub { get; set; }
    }
}
