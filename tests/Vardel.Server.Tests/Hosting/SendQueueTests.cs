using CsCheck;

namespace Vardel.Server.Tests;

/// <summary>How a lane's sender hands its peers' packets to the transport, round by round.</summary>
public sealed class SendQueueTests
{
    private const int PeerCount = 400;

    // Whatever is sent, to one peer, a few or a crowd, each peer gets it all in the order it was sent; what goes to one peer
    // or a few goes in the next round; and a line to a crowd waits only a few rounds.
    [Fact]
    public void Each_peer_hears_all_in_order_and_nothing_but_a_crowds_line_waits()
    {
        var step = Gen.Select(Gen.Int[0, 9], Gen.Int[0, PeerCount - 1], Gen.Int[1, PeerCount]);
        step.Array[1, 60].Sample(script =>
        {
            var mail = new Mailroom();
            foreach (var (kind, first, count) in script)
            {
                var peers = Enumerable.Range(first, count).Select(number => number % PeerCount).ToList();
                switch (kind)
                {
                    case < 3: mail.Send(peers); break;
                    case < 5: mail.Send([.. peers.Take(1 + (count % 6))]); break;
                    case < 7: mail.Send([first]); break;
                    default: mail.Round(); break;
                }
            }

            mail.Round();
            for (var rounds = 0; mail.Queue.Waiting > 0; rounds++)
            {
                Assert.True(rounds < 2 * script.Length, $"{mail.Queue.Waiting} packets still wait");
                mail.Round();
            }

            foreach (var (peer, sent) in mail.Sent)
            {
                Assert.Equal(sent, mail.Heard[peer].Select(heard => heard.Packet));
            }

            Assert.All(mail.Heard.Values.SelectMany(heard => heard), heard => Assert.True(
                heard.ToCrowd || heard.Round == heard.SentBefore, $"sent before round {heard.SentBefore}, heard in {heard.Round}"));
        });
    }

    [Fact]
    public void A_lasting_flood_to_crowds_makes_rounds_longer_rather_than_a_queue_that_grows()
    {
        var mail = new Mailroom();
        var everybody = Enumerable.Range(0, PeerCount).ToList();
        for (var round = 0; round < 100; round++)
        {
            mail.Send(everybody);
            mail.Send(everybody);
            mail.Round();
        }

        // Twice a round's share goes to each peer every round: a queue that only ever took its share
        // of 300 would hold 50,000.
        Assert.InRange(mail.Queue.Waiting, 0, 5 * 2 * PeerCount);
    }

    /// <summary>Sends numbered packets to numbered peers through a send queue, and writes down who heard what, in which round.</summary>
    private sealed class Mailroom
    {
        private readonly Peer[] peers = [.. Enumerable.Range(0, PeerCount).Select(number => new Peer(number))];
        private int round;

        public Mailroom() =>
            Queue = new((peer, packet) => Heard[peer.Number].Add(new(packet, IsToCrowd(packet), round, SentIn[packet])));

        public SendQueue<Peer> Queue { get; }

        public Dictionary<int, List<byte[]>> Sent { get; } = [];

        public Dictionary<int, List<Heard>> Heard { get; } =
            Enumerable.Range(0, PeerCount).ToDictionary(number => number, _ => new List<Heard>());

        private Dictionary<byte[], int> SentIn { get; } = new(ReferenceEqualityComparer.Instance);

        private Dictionary<byte[], int> Copies { get; } = new(ReferenceEqualityComparer.Instance);

        public void Send(List<int> to)
        {
            var packet = BitConverter.GetBytes(SentIn.Count);
            SentIn[packet] = round;
            Copies[packet] = to.Count;
            foreach (var number in to)
            {
                Queue.Post(peers[number], packet);
                if (!Sent.TryGetValue(number, out var sent))
                {
                    Sent[number] = sent = [];
                }

                sent.Add(packet);
            }
        }

        public void Round()
        {
            Queue.HandOver();
            round++;
        }

        private bool IsToCrowd(byte[] packet) => Copies[packet] >= SendQueue<Peer>.CrowdSize;
    }

    private sealed record Peer(int Number);

    /// <param name="SentBefore">The round before which the packet was sent.</param>
    private sealed record Heard(byte[] Packet, bool ToCrowd, int Round, int SentBefore);
}
