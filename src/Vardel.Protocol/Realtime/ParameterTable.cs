using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace VardelFan.Realtime;

/// <summary>The typed values of one realtime message, by parameter code, in the order in which they were added.</summary>
/// <param name="capacity">How many parameters it will hold, so that it need not grow.</param>
public sealed class ParameterTable(int capacity) : IEnumerable<KeyValuePair<byte, object?>>
{
    private readonly OrderedDictionary<byte, object?> values = new(capacity);

    public ParameterTable()
        : this(0)
    {
    }

    public int Count => values.Count;

    public void Add(Enum code, object? value) => Add(ToByte(code), value);

    public void Add(byte code, object? value) => values[code] = value;

    /// <exception cref="ProtocolException">The parameter is missing or is not exactly a <typeparamref name="T"/>.</exception>
    public T Get<T>(Enum code) =>
        TryGet<T>(code, out var value) ? value : throw new ProtocolException($"Parameter {code} is not a {typeof(T).Name}.");

    public bool TryGet<T>(Enum code, [MaybeNullWhen(false)] out T value)
    {
        if (values.GetValueOrDefault(ToByte(code)) is T typed)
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
        values.GetValueOrDefault(ToByte(code)) is { } value
            ? Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""
            : throw new ProtocolException($"Parameter {code} is missing.");

    public ParameterTable Copy()
    {
        var copy = new ParameterTable();
        foreach (var (code, value) in values)
        {
            copy.Add(code, value);
        }

        return copy;
    }

    public IEnumerator<KeyValuePair<byte, object?>> GetEnumerator() => values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // Every parameter enumeration is byte-wide, and a boxed one unboxes as its underlying type.
    private static byte ToByte(Enum code) => (byte)(object)code;
}
