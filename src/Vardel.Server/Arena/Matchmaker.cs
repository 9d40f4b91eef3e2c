namespace Vardel.Server;

/// <summary>Keeps the three queues, seats club against club, and runs the rooms.</summary>
internal sealed class Matchmaker(ArenaRules rules, ServerOptions options, TimeProvider clock)
{
    private const int MaxSideSize = 3;

    private readonly List<Ticket> tickets = [];
    private readonly List<Room> rooms = [];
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

        var ticket = new Ticket(new Seat(player.Nickname, teamId, session), sideSize, clock.GetTimestamp());
        tickets.Add(ticket);
        var (own, rivals) = SidesFor(ticket);
        if (own.Count == sideSize && rivals.Count == sideSize)
        {
            OpenRoom(own, rivals, sideSize);
        }
    }

    /// <summary>Takes a peer out of its queue or its room, if it is in one.</summary>
    public void Leave(Session session)
    {
        tickets.RemoveAll(ticket => ticket.Seat.Session == session);
        session.Room?.Leave(session);
    }

    public void Update()
    {
        // Tickets stand in order of arrival, so only the first can have waited too long.
        var patience = options.SparringFighters ? options.SparringWaitSeconds : options.SearchTimeoutSeconds;
        while (tickets is [var oldest, ..] && clock.GetElapsedTime(oldest.QueuedAt).TotalSeconds >= patience)
        {
            if (options.SparringFighters)
            {
                var (own, rivals) = SidesFor(oldest);
                OpenRoom(own, rivals, oldest.SideSize);
            }
            else
            {
                tickets.RemoveAt(0);
                oldest.Seat.Session?.Send(RoomEvents.SearchFailed(oldest.SideSize));
            }
        }

        foreach (var room in rooms)
        {
            room.Update();
        }

        rooms.RemoveAll(static room => room.IsClosed);
    }

    private bool IsTaken(Session session) => session.Room is not null || tickets.Exists(ticket => ticket.Seat.Session == session);

    /// <summary>Those waiting from the ticket's club, and those from the other club that has the most.</summary>
    private (List<Seat> Own, List<Seat> Rivals) SidesFor(Ticket ticket)
    {
        var sides = tickets
            .Where(other => other.SideSize == ticket.SideSize)
            .GroupBy(other => other.Seat.TeamId, other => other.Seat)
            .Select(club => club.Take(ticket.SideSize).ToList())
            .ToLookup(side => side[0].TeamId == ticket.Seat.TeamId);
        return (sides[true].Single(), sides[false].MaxBy(side => side.Count) ?? []);
    }

    private void OpenRoom(List<Seat> own, List<Seat> rivals, int sideSize)
    {
        tickets.RemoveAll(ticket => own.Contains(ticket.Seat) || rivals.Contains(ticket.Seat));
        var otherClubs = ServerContent.Clubs.Keys.Where(id => id != own[0].TeamId).ToArray();
        var rivalTeam = rivals is [var first, ..] ? first.TeamId : otherClubs[random.Next(otherClubs.Length)];

        var names = rules.Sparring.Names.ToArray();
        random.Shuffle(names);
        List<Seat> Fill(List<Seat> side, int teamId, IEnumerable<string> spare) =>
            [.. side.Concat(spare.Select(name => new Seat(name, teamId, null))).Take(sideSize)];

        rooms.Add(new Room(
            Fill(own, own[0].TeamId, names), Fill(rivals, rivalTeam, names.Skip(MaxSideSize)), rules, random, clock));
    }

    /// <summary>A player in the queue.</summary>
    private sealed record Ticket(Seat Seat, int SideSize, long QueuedAt);
}
