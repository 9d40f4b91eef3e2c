using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace VardelFan.Realtime;

/// <summary>The typed values of one realtime message, by parameter code, in the order in which they were added.</summary>
/// <remarks>
/// A message holds a handful of parameters and the server reads and writes a hundred thousand messages a second, so they
/// sit in one array searched from the start: a table keyed by hash cost three objects more a message and found nothing faster.
/// </remarks>
/// <param name="capacity">How many parameters it will hold, so that it need not grow.</param>
public sealed class ParameterTable(int capacity) : IEnumerable<KeyValuePair<byte, object?>>
{
    private KeyValuePair<byte, object?>[] values = capacity > 0 ? new KeyValuePair<byte, object?>[capacity] : [];
    private int count;

    public ParameterTable()
        : this(0)
    {
    }

    public int Count => count;

    public void Add(Enum code, object? value) => Add(ToByte(code), value);

    /// <summary>Sets a parameter; one that is already there keeps its place and takes the new value.</summary>
    public void Add(byte code, object? value)
    {
        var at = IndexOf(code);
        if (at < 0)
        {
            if (count == values.Length)
            {
                Array.Resize(ref values, Math.Max(4, count * 2));
            }

            at = count++;
        }

        values[at] = new(code, value);
    }

    /// <exception cref="ProtocolException">The parameter is missing or is not exactly a <typeparamref name="T"/>.</exception>
    public T Get<T>(Enum code) =>
        TryGet<T>(code, out var value) ? value : throw new ProtocolException($"Parameter {code} is not a {typeof(T).Name}.");

    public bool TryGet<T>(Enum code, [MaybeNullWhen(false)] out T value)
    {
        if (Find(ToByte(code)) is T typed)
        {
            value = typed;
            return true;
        }

        value = default;
        return false;
    }

    /// <summary>The text form of a parameter of any type.</summary>
    /// <exception cref="ProtocolException">The parameter is missing or holds no value.</exception>
    public string GetText(Enum code) =>
        Find(ToByte(code)) is { } value
            ? Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""
            : throw new ProtocolException($"Parameter {code} is missing.");

    public ParameterTable Copy()
    {
        var copy = new ParameterTable(count);
        foreach (var (code, value) in this)
        {
            copy.Add(code, value);
        }

        return copy;
    }

    /// <summary>Walks the parameters without an object of its own, as every message sent does.</summary>
    public ReadOnlySpan<KeyValuePair<byte, object?>>.Enumerator GetEnumerator() => new ReadOnlySpan<KeyValuePair<byte, object?>>(values, 0, count).GetEnumerator();

    IEnumerator<KeyValuePair<byte, object?>> IEnumerable<KeyValuePair<byte, object?>>.GetEnumerator() =>
        values.Take(count).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<KeyValuePair<byte, object?>>)this).GetEnumerator();

    // Every parameter enumeration is byte-wide, and a boxed one unboxes as its underlying type.
    private static byte ToByte(Enum code) => (byte)(object)code;

    private object? Find(byte code) => IndexOf(code) is var at and >= 0 ? values[at].Value : null;

    private int IndexOf(byte code)
    {
        for (var at = 0; at < count; at++)
        {
            if (values[at].Key == code)
            {
                return at;
            }
        }

        return -1;
    }
}
