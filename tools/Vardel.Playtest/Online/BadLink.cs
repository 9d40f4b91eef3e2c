/*
 * Makes a connection slow and lossy by standing between clients and a server. One thread does the
 * relaying: it reads what has come in, drops a share by chance, queues the rest with the time of
 * arrival, and sends each on once the delay has passed. That thread alone touches the queue, the
 * buffer and the random source, so they need no lock.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Vardel.Playtest;

/// <summary>A UDP relay on loopback that holds every datagram back, and loses some, in both directions.</summary>
internal sealed class BadLink : IDisposable
{
    private readonly Socket front = Open();
    private readonly Dictionary<EndPoint, Socket> backs = [];
    private readonly Queue<(long SentAt, Socket From, byte[] Datagram, EndPoint To)> underway = [];
    private readonly byte[] buffer = new byte[2048];
    private readonly Random random = new(1);
    private readonly IPEndPoint server;
    private readonly TimeSpan delay;
    private readonly int lossPercent;
    private readonly Thread thread;
    private volatile bool isOver;

    public BadLink(int serverPort, TimeSpan delay, int lossPercent)
    {
        (server, this.delay, this.lossPercent) = (new IPEndPoint(IPAddress.Loopback, serverPort), delay, lossPercent);
        thread = new Thread(Relay);
        thread.Start();
    }

    public int Port => (front.LocalEndPoint as IPEndPoint)?.Port ?? 0;

    public void Dispose()
    {
        // The thread has to end before the sockets close, since it may be in the middle of a pass
        // over them. Datagrams still queued are never sent.
        isOver = true;
        thread.Join();
        front.Dispose();
        backs.Values.ToList().ForEach(back => back.Dispose());
    }

    private static Socket Open()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        // Port 0 lets the system pick a free port, which Port reads back from the front socket.
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    private void Relay()
    {
        while (!isOver)
        {
            // Each peer reaches the server from a port of its own, which is how the server tells them apart.
            Drain(front, peer => (backs.TryGetValue(peer, out var back) ? back : backs[peer] = Open(), server));
            foreach (var (peer, back) in backs)
            {
                Drain(back, _ => (front, peer));
            }

            // The delay is the same for all, so the oldest datagram is at the head and the loop
            // can stop at the first that is not due.
            while (underway.TryPeek(out var next) && Stopwatch.GetElapsedTime(next.SentAt) >= delay)
            {
                underway.Dequeue().From.SendTo(next.Datagram, next.To);
            }

            Thread.Sleep(1);
        }
    }

    private void Drain(Socket socket, Func<EndPoint, (Socket From, EndPoint To)> route)
    {
        while (socket.Available > 0)
        {
            EndPoint sender = new IPEndPoint(IPAddress.Any, 0);
            try
            {
                var length = socket.ReceiveFrom(buffer, ref sender);
                // Draws 0 to 99: a loss of 5 drops draws 0 to 4, and a loss of 0 drops none.
                if (random.Next(100) >= lossPercent)
                {
                    var (from, to) = route(sender);
                    // The slice is a copy, needed because the next receive overwrites the shared
                    // buffer.
                    underway.Enqueue((Stopwatch.GetTimestamp(), from, buffer[..length], to));
                }
            }
            catch (SocketException exception) when (exception.SocketErrorCode == SocketError.ConnectionReset)
            {
                // Windows reports here that an earlier datagram found its peer gone.
            }
        }
    }
}
