using System.Diagnostics;

namespace VardelFan.Realtime;

/// <summary>The game's end of the realtime channel: reliable, ordered operations out; answers, events and statuses in.</summary>
public class RealtimePeer(IPeerListener listener, INetwork network)
{
    // Between polls while waiting for a server on this machine, whose answer takes about as long.
    private const int PauseMilliseconds = 1;

    private readonly Queue<Delivery> inbox = [];
    private IConnection? connection;

    /// <summary>True from the delivery of <see cref="PeerStatus.Connect"/> until the connection ends.</summary>
    public bool IsConnected { get; private set; }

    /// <summary>True from <see cref="Connect"/> until the connection is made or ends.</summary>
    public bool IsConnecting => connection is not null && !IsConnected;

    /// <summary>
    /// Starts connecting to "host:port"; the outcome arrives as a status. Does nothing while a connection is open.
    /// </summary>
    public void Connect(string address, string application)
    {
        if (connection is not null)
        {
            return;
        }

        var colon = address.LastIndexOf(':');
        if (colon > 0 && ushort.TryParse(address.AsSpan(colon + 1), out var port) && port > 0)
        {
            connection = network.Connect(address[..colon], port, application);
        }
        else
        {
            End(PeerStatus.ExceptionOnConnect);
        }
    }

    /// <summary>Queues an operation; without a connection it is dropped and the result is false.</summary>
    public bool SendOperation(EOperationCode code, ParameterTable? parameters = null)
    {
        if (!IsConnected)
        {
            return false;
        }

        connection?.Send(WireFormat.Encode(new OperationRequest(code, parameters ?? [])));
        return true;
    }

    public void Disconnect()
    {
        if (connection is not null)
        {
            End(PeerStatus.Disconnect);
        }
    }

    /// <summary>Sends what is queued now, rather than at the next <see cref="Service"/>, which hands on what arrives.</summary>
    public void Flush()
    {
        if (connection?.Poll(inbox) is { } cause)
        {
            Close(cause);
        }
    }

    /// <summary>
    /// Sends what is queued and hands everything that has arrived to the listener. A server on this machine is first given
    /// up to <paramref name="patience"/> to answer, so that a handshake or an answer that the caller awaits is not a frame
    /// late; one elsewhere is never waited for, since its answer takes longer than a frame.
    /// </summary>
    public void Service(TimeSpan patience = default)
    {
        Flush();
        if (patience > TimeSpan.Zero && connection is { AnswersSoon: true })
        {
            var start = Stopwatch.GetTimestamp();
            while (inbox.Count == 0 && connection is not null && Stopwatch.GetElapsedTime(start) < patience)
            {
                Thread.Sleep(PauseMilliseconds);
                Flush();
            }
        }

        while (inbox.TryDequeue(out var delivery))
        {
            if (delivery.Packet is { } packet)
            {
                Deliver(packet);
            }
            else
            {
                IsConnected = delivery.Status == PeerStatus.Connect && connection is not null;
                listener.OnStatusChanged(delivery.Status);
            }
        }
    }

    private void Deliver(byte[] packet)
    {
        RealtimeMessage message;
        try
        {
            message = WireFormat.Decode(packet);
        }
        catch (ProtocolException exception)
        {
            listener.OnDebugMessage(TraceLevel.Error, exception.Message);
            End(PeerStatus.ExceptionOnReceive);
            return;
        }

        if (message is OperationResponse response)
        {
            listener.OnOperationResponse(response);
        }
        else if (message is EventData eventData)
        {
            listener.OnEvent(eventData);
        }
    }

    // Ending from this side also drops what has arrived and not been heard yet.
    private void End(PeerStatus cause)
    {
        inbox.Clear();
        Close(cause);
    }

    private void Close(PeerStatus cause)
    {
        connection?.Dispose();
        connection = null;
        IsConnected = false;
        if (cause != PeerStatus.Disconnect)
        {
            inbox.Enqueue(new Delivery(null, cause));
        }

        inbox.Enqueue(new Delivery(null, PeerStatus.Disconnect));
    }
}
