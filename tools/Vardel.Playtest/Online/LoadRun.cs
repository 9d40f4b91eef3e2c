using System.Diagnostics;
using System.Text.Json;

namespace Vardel.Playtest;

/// <summary>A crowd of simulated players on one server, and the threads that service them.</summary>
internal sealed class LoadRun : IDisposable
{
    private const int Clubs = 16;
    private const int PeersPerRoom = 20;

    // Few enough that each peer is read soon after its datagrams come, and that no thread of the tool is what is measured.
    private const int PeersPerThread = 250;
    private const string RulesFile = "content/data/arena/rules.json";
    private static readonly TimeSpan ServicePeriod = TimeSpan.FromMilliseconds(8);

    private readonly SocketNetwork network = new();
    private readonly List<LoadPeer> peers = [];
    private readonly List<Thread> threads;
    private readonly Dictionary<int, int> clubSizes;
    private readonly long[] busyTicks;
    private volatile bool isPlaying;
    private volatile bool isMeasuring;
    private volatile bool isOver;

    /// <summary>
    /// Connects the peers, with one fight for every twenty of them and the three modes in turn, and one player who searches
    /// for the text without a pause.
    /// </summary>
    public LoadRun(ServerAddress address, int count, string searchedText)
    {
        Address = address;
        using var rules = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, RulesFile)));
        TickMilliseconds = 1000.0 / rules.RootElement.GetProperty("ticksPerSecond").GetInt32();
        for (var room = 0; room < count / PeersPerRoom; room++)
        {
            var sideSize = (room % 3) + 1;
            for (var seat = 0; seat < 2 * sideSize; seat++)
            {
                peers.Add(new FightingPeer(this, peers.Count, (((2 * room) + (seat % 2)) % Clubs) + 1, sideSize));
            }
        }

        peers.Add(new SearchingPeer(this, peers.Count, 1, searchedText));
        while (peers.Count < count)
        {
            peers.Add(new ChattingPeer(this, peers.Count, (peers.Count % Clubs) + 1));
        }

        clubSizes = peers.CountBy(peer => peer.TeamId).ToDictionary();
        var threadCount = (count + PeersPerThread - 1) / PeersPerThread;
        busyTicks = new long[threadCount];
        threads = [.. peers.Index().GroupBy(pair => pair.Index % threadCount, pair => pair.Item)
            .Select(share => new Thread(() => Serve(share.Key, [.. share])))];
        threads.ForEach(thread => thread.Start());
    }

    public ServerAddress Address { get; }

    public INetwork Network => network;

    public IReadOnlyList<LoadPeer> Peers => peers;

    public LoadTally Tally { get; } = new();

    /// <summary>While this is off the peers only listen.</summary>
    public bool IsPlaying
    {
        get => isPlaying;
        set => isPlaying = value;
    }

    /// <summary>While this is on the fighters write down how late the room updates come.</summary>
    public bool IsMeasuring
    {
        get => isMeasuring;
        set => isMeasuring = value;
    }

    /// <summary>How often a room sends its update.</summary>
    public double TickMilliseconds { get; }

    /// <summary>The greatest share of the time measured in which one of the tool's threads was busy with its peers.</summary>
    public double BusiestShare(TimeSpan measured) =>
        Enumerable.Range(0, busyTicks.Length).Max(thread => Interlocked.Read(ref busyTicks[thread])) / (double)Stopwatch.Frequency
        / measured.TotalSeconds;

    public int ClubSize(int teamId) => clubSizes.GetValueOrDefault(teamId);

    public int Rooms => (int)Math.Round(peers.OfType<FightingPeer>().Sum(peer => peer.ShareOfRoom));

    /// <summary>Disconnects the peers and waits for their threads, and then counts the lateness of the fights under way.</summary>
    public void Stop()
    {
        isOver = true;
        threads.ForEach(thread => thread.Join());
        foreach (var fighter in peers.OfType<FightingPeer>())
        {
            fighter.CountLateness();
        }
    }

    public void Dispose()
    {
        if (!isOver)
        {
            Stop();
        }

        network.Dispose();
    }

    private void Serve(int thread, LoadPeer[] share)
    {
        var clock = Stopwatch.StartNew();
        for (var round = 0; !isOver; round++)
        {
            // They arrive one after another, as people do.
            share.ElementAtOrDefault(round)?.Connect();
            var start = clock.Elapsed;
            var startedAt = Stopwatch.GetTimestamp();
            foreach (var peer in share)
            {
                peer.Service(start);
            }

            if (isMeasuring)
            {
                Interlocked.Add(ref busyTicks[thread], Stopwatch.GetTimestamp() - startedAt);
            }

            Thread.Sleep(Math.Max(0, (int)(start + ServicePeriod - clock.Elapsed).TotalMilliseconds));
        }

        Array.ForEach(share, peer => peer.Disconnect());
    }
}
