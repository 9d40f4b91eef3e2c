using System.Diagnostics;

namespace VardelFan.Realtime;

/// <summary>The game's end of the realtime channel: reliable, ordered operations out; answers, events and statuses in.</summary>
public class RealtimePeer(IPeerListener listener, INetwork network)
{
    private readonly Queue<Delivery> inbox = [];
    private IConnection? connection;

    /// <summary>True from the delivery of <see cref="PeerStatus.Connect"/> until the connection ends.</summary>
    public bool IsConnected { get; private set; }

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

    /// <summary>Sends what is queued and hands everything that has arrived to the listener.</summary>
    public void Service()
    {
        if (connection?.Poll(inbox) is { } cause)
        {
            Close(cause);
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
