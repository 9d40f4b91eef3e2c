/*
 * Encodes a message by picking its kind from its runtime type, then writing the header and the
 * parameters in table order; decoding takes the same fields back in the same order. TagOf,
 * WriteValue and ReadValue share one set of value types and have to change together. The Writer
 * only wraps the thread's buffer, while the Reader holds a position that moves and so is passed by
 * reference. An event with code 7 and one parameter, the short 300 under code 2, becomes the hex
 * bytes 03 07 01 02 02 2C 01.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace VardelFan.Realtime;

/// <summary>
/// Turns realtime messages into packets and back: a kind, a code, then each parameter as code, type tag and value.
/// </summary>
public static class WireFormat
{
    // A text that cannot be written exactly is refused rather than changed on its way.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// Each thread has its own, so concurrent calls do not mix their bytes. Encode creates it,
    /// because an initializer here would run for one thread only.
    /// </summary>
    [ThreadStatic]
    private static ArrayBufferWriter<byte>? scratch;

    /// <summary>A packet's first byte.</summary>
    private enum Kind : byte
    {
        /// <summary>
        /// These numbers travel in packets, so both ends must agree on them; Response is 2 and
        /// Event is 3.
        /// </summary>
        Operation = 1,
        Response,
        Event,
    }

    /// <summary>The byte before a value, which says its type.</summary>
    private enum Tag : byte
    {
        /// <summary>
        /// Numbered from 0 in this order, up to 6 for Bool: a tag inserted in the middle would
        /// renumber those after it and change how packets are read.
        /// </summary>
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
        // Thousands of messages a second go out on the server; each reuses its thread's buffer and leaves only its packet.
        var writer = new Writer(scratch ??= new ArrayBufferWriter<byte>());
        // Also discards what an earlier call left behind if it threw halfway.
        writer.Buffer.ResetWrittenCount();
        switch (message)
        {
            case OperationRequest request:
                writer.Write((byte)Kind.Operation);
                writer.Write((byte)request.OperationCode);
                break;
            case OperationResponse response:
                writer.Write((byte)Kind.Response);
                writer.Write((byte)response.OperationCode);
                writer.Write((short)response.ReturnCode);
                writer.Write(response.DebugMessage);
                break;
            case EventData pushed:
                writer.Write((byte)Kind.Event);
                writer.Write((byte)pushed.Code);
                break;
        }

        // The count is one byte: 255 parameters fit, and 256 throw an OverflowException instead of
        // wrapping to 0.
        writer.Write(checked((byte)message.Parameters.Count));
        foreach (var (code, value) in message.Parameters)
        {
            writer.Write(code);
            writer.Write((byte)TagOf(value));
            WriteValue(writer, value);
        }

        // A copy, since the next Encode on this thread overwrites the buffer.
        return writer.Buffer.WrittenSpan.ToArray();
    }

    /// <exception cref="ProtocolException">The packet is not exactly one well-formed message.</exception>
    public static RealtimeMessage Decode(ReadOnlySpan<byte> packet)
    {
        var reader = new Reader(packet);
        var kind = (Kind)reader.ReadByte();
        var code = reader.ReadByte();
        // Arguments are evaluated from left to right, so the fields are read in the order in which
        // Encode wrote them.
        RealtimeMessage message = kind switch
        {
            Kind.Operation => new OperationRequest((EOperationCode)code, ReadTable(ref reader)),
            Kind.Response => new OperationResponse(
                (EOperationCode)code, (EStatusCode)reader.ReadInt16(), reader.ReadString(), ReadTable(ref reader)),
            Kind.Event => new EventData((EEventCode)code, ReadTable(ref reader)),
            _ => throw new ProtocolException("A packet is of no known kind."),
        };
        return reader.IsAtEnd ? message : throw new ProtocolException("A packet has trailing bytes.");
    }

    /// <summary>
    /// The match is on the exact boxed type: a boxed enum is none of these and throws, so it has to
    /// be cast to its number first.
    /// </summary>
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

    /// <summary>
    /// A null matches no case and adds no bytes, as its tag already says everything.
    /// </summary>
    private static void WriteValue(Writer writer, object? value)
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

    private static ParameterTable ReadTable(ref Reader reader)
    {
        int count = reader.ReadByte();
        var table = new ParameterTable(count);
        for (var left = count; left > 0; left--)
        {
            var code = reader.ReadByte();
            // A code that comes twice keeps its first place and takes the later value.
            table.Add(code, ReadValue(ref reader));
        }

        return table;
    }

    private static object? ReadValue(ref Reader reader) => (Tag)reader.ReadByte() switch
    {
        Tag.Nothing => null,
        Tag.Text => reader.ReadString(),
        Tag.Short => reader.ReadInt16(),
        Tag.Int => reader.ReadInt32(),
        Tag.Float => reader.ReadSingle(),
        Tag.Byte => reader.ReadByte(),
        Tag.Bool => reader.ReadByte() != 0,
        _ => throw new ProtocolException("A parameter is of no known type."),
    };

    /// <summary>Writes little-endian numbers, and texts as their UTF-8 length in 7-bit groups and then their bytes.</summary>
    private readonly ref struct Writer(ArrayBufferWriter<byte> buffer)
    {
        private const int MaxLengthBytes = 5;

        public ArrayBufferWriter<byte> Buffer => buffer;

        public void Write(byte value)
        {
            buffer.GetSpan(1)[0] = value;
            buffer.Advance(1);
        }

        public void Write(bool value) => Write((byte)(value ? 1 : 0));

        public void Write(short value)
        {
            BinaryPrimitives.WriteInt16LittleEndian(buffer.GetSpan(sizeof(short)), value);
            buffer.Advance(sizeof(short));
        }

        public void Write(int value)
        {
            BinaryPrimitives.WriteInt32LittleEndian(buffer.GetSpan(sizeof(int)), value);
            buffer.Advance(sizeof(int));
        }

        public void Write(float value)
        {
            BinaryPrimitives.WriteSingleLittleEndian(buffer.GetSpan(sizeof(float)), value);
            buffer.Advance(sizeof(float));
        }

        public void Write(string text)
        {
            var length = StrictUtf8.GetByteCount(text);
            var span = buffer.GetSpan(MaxLengthBytes + length);
            var at = 0;
            for (var rest = (uint)length; ; rest >>= 7)
            {
                // The high bit says that another group follows, and the lowest group goes first: a
                // length of 300 becomes the hex bytes AC 02.
                span[at++] = (byte)(rest < 0x80 ? rest : rest | 0x80);
                if (rest < 0x80)
                {
                    break;
                }
            }

            buffer.Advance(at + StrictUtf8.GetBytes(text, span[at..]));
        }
    }

    /// <summary>Reads what <see cref="Writer"/> wrote; whatever is cut short or garbled is a protocol error.</summary>
    private ref struct Reader(ReadOnlySpan<byte> packet)
    {
        private const int MaxLengthBytes = 5;

        private readonly ReadOnlySpan<byte> packet = packet;
        private int at;

        public readonly bool IsAtEnd => at == packet.Length;

        public byte ReadByte() => Take(1)[0];

        public short ReadInt16() => BinaryPrimitives.ReadInt16LittleEndian(Take(sizeof(short)));

        public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

        public float ReadSingle() => BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));

        public string ReadString()
        {
            var length = 0;
            for (var shift = 0; ; shift += 7)
            {
                var part = ReadByte();
                // At shift 28 only 4 of the 32 bits are left. A fifth byte above 15, which
                // includes one with the continuation bit, is refused, so the loop ends here at the
                // latest.
                if (shift == 7 * (MaxLengthBytes - 1) && part > 0b1111)
                {
                    throw Garbled();
                }

                length |= (part & 0x7F) << shift;
                if (part < 0x80)
                {
                    break;
                }
            }

            // A fifth byte from 8 to 15 sets the sign bit. Such a length has to be caught here, as
            // a negative count would pass the check in Take and fail in Slice with a different
            // exception.
            return length >= 0 ? Encoding.UTF8.GetString(Take(length)) : throw Garbled();
        }

        /// <summary>
        /// Every read passes through here, so a packet that ends early fails with the same
        /// ProtocolException wherever it was cut.
        /// </summary>
        private ReadOnlySpan<byte> Take(int count)
        {
            // Compared with what is left rather than by adding count to the position, which could
            // overflow for a length near int.MaxValue.
            if (count > packet.Length - at)
            {
                throw Garbled();
            }

            var taken = packet.Slice(at, count);
            at += count;
            return taken;
        }

        private static ProtocolException Garbled() => new("A packet is cut short or garbled.");
    }
}
