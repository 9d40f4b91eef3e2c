namespace VardelFan.Realtime;

/// <summary>
/// Turns realtime messages into packets and back: a kind, a code, then each parameter as code, type tag and value.
/// </summary>
public static class WireFormat
{
    /// <summary>A packet's first byte.</summary>
    private enum Kind : byte
    {
        Operation = 1,
        Response,
        Event,
    }

    /// <summary>The byte before a value, which says its type.</summary>
    private enum Tag : byte
    {
        Nothing,
        Text,
        Short,
        Int,
        Float,
        Byte,
        Bool,
    }

    public static byte[] Encode(RealtimeMessage message)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        switch (message)
        {
            case OperationRequest request:
                writer.Write([(byte)Kind.Operation, (byte)request.OperationCode]);
                break;
            case OperationResponse response:
                writer.Write([(byte)Kind.Response, (byte)response.OperationCode]);
                writer.Write((short)response.ReturnCode);
                writer.Write(response.DebugMessage);
                break;
            case EventData pushed:
                writer.Write([(byte)Kind.Event, (byte)pushed.Code]);
                break;
        }

        writer.Write(checked((byte)message.Parameters.Count));
        foreach (var (code, value) in message.Parameters)
        {
            writer.Write([code, (byte)TagOf(value)]);
            WriteValue(writer, value);
        }

        return stream.ToArray();
    }

    /// <exception cref="ProtocolException">The packet is not exactly one well-formed message.</exception>
    public static RealtimeMessage Decode(byte[] packet)
    {
        using var stream = new MemoryStream(packet, writable: false);
        using var reader = new BinaryReader(stream);
        try
        {
            var kind = (Kind)reader.ReadByte();
            var code = reader.ReadByte();
            RealtimeMessage message = kind switch
            {
                Kind.Operation => new OperationRequest((EOperationCode)code, ReadTable(reader)),
                Kind.Response => new OperationResponse(
                    (EOperationCode)code, (EStatusCode)reader.ReadInt16(), reader.ReadString(), ReadTable(reader)),
                Kind.Event => new EventData((EEventCode)code, ReadTable(reader)),
                _ => throw new ProtocolException("A packet is of no known kind."),
            };
            return stream.Position == stream.Length ? message : throw new ProtocolException("A packet has trailing bytes.");
        }
        catch (Exception exception) when (exception is IOException or FormatException)
        {
            throw new ProtocolException("A packet is cut short or garbled.");
        }
    }

    private static Tag TagOf(object? value) => value switch
    {
        null => Tag.Nothing,
        string => Tag.Text,
        short => Tag.Short,
        int => Tag.Int,
        float => Tag.Float,
        byte => Tag.Byte,
        bool => Tag.Bool,
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot travel as a parameter.", nameof(value)),
    };

    private static void WriteValue(BinaryWriter writer, object? value)
    {
        switch (value)
        {
            case string text: writer.Write(text); break;
            case short number: writer.Write(number); break;
            case int number: writer.Write(number); break;
            case float number: writer.Write(number); break;
            case byte number: writer.Write(number); break;
            case bool flag: writer.Write(flag); break;
        }
    }

    private static ParameterTable ReadTable(BinaryReader reader)
    {
        var table = new ParameterTable();
        for (int left = reader.ReadByte(); left > 0; left--)
        {
            table.Add(reader.ReadByte(), ReadValue(reader));
        }

        return table;
    }

    private static object? ReadValue(BinaryReader reader) => (Tag)reader.ReadByte() switch
    {
        Tag.Nothing => null,
        Tag.Text => reader.ReadString(),
        Tag.Short => reader.ReadInt16(),
        Tag.Int => reader.ReadInt32(),
        Tag.Float => reader.ReadSingle(),
        Tag.Byte => reader.ReadByte(),
        Tag.Bool => reader.ReadBoolean(),
        _ => throw new ProtocolException("A parameter is of no known type."),
    };
}
