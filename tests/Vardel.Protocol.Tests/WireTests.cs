/*
 * Pins down the formats that client and server share: the binary packets of WireFormat, the JSON
 * of WireJson, the dates of WireDate and the text form of a ServerAddress. Sample holds one value
 * of each of several types, a null among them, and serves the round trip, the exact bytes and the
 * damage tests. A change that makes the exact comparisons fail also changes what the other side
 * has to read.
 */
using CsCheck;
using VardelFan.Model.TransferModels;
using VardelFan.Model.TransferModels.Data.Response.Maintenance;

namespace Vardel.Protocol.Tests;

/// <summary>What travels, byte by byte and key by key.</summary>
public sealed class WireTests
{
    private static readonly OperationResponse Sample = new(EOperationCode.Login, EStatusCode.InternalServerError, "ой", new()
    {
        { 7, "Привет" }, { 1, (short)-2 }, { 2, 3 }, { 3, 4.5f }, { 4, (byte)6 }, { 5, true }, { 6, null },
    });

    [Fact]
    public void Values_keep_their_exact_types_and_their_order()
    {
        var read = Assert.IsType<OperationResponse>(WireFormat.Decode(WireFormat.Encode(Sample)));

        // The table is swapped for Sample's own so that this line compares the other members. The
        // next one compares the parameters, in order.
        Assert.Equal(Sample, read with { Parameters = Sample.Parameters });
        Assert.Equal(Sample.Parameters.ToList(), read.Parameters.ToList());
        Assert.Equal("-2", read.Parameters.GetText((EOperationCode)1));
        // Key 1 holds a short, and Get does not widen it to int, though GetText will turn it into
        // text.
        Assert.Throws<ProtocolException>(() => read.Parameters.Get<int>((EOperationCode)1));
        Assert.Throws<ProtocolException>(() => read.Parameters.GetText((EOperationCode)6));

        // Key 1 is added twice: the later value wins but keeps the first place, so five entries
        // remain.
        var again = new ParameterTable { { 1, "a" }, { 2, 3 }, { 3, 4 }, { 4, 5 }, { 5, 6 }, { 1, "b" } };
        Assert.Equal([new(1, "b"), new(2, 3), new(3, 4), new(4, 5), new(5, 6)], again.ToList<KeyValuePair<byte, object?>>());
    }

    [Fact]
    public void The_bytes_on_the_wire_stay_as_games_read_them()
    {
        var longLine = new EventData((EEventCode)3, new() { { 1, new string('ж', 100) }, { 2, false }, { 3, -7 } });

        Assert.Equal(
            "0202FF0004D0BED0B90707010CD09FD180D0B8D0B2D0B5D1820102FEFF0203030000000304000090400405060506010600",
            Convert.ToHexString(WireFormat.Encode(Sample)));
        // A hundred letters of two UTF-8 bytes make 200 bytes of text, which covers a length too
        // large for seven bits.
        Assert.Equal(
            "0303030101C801" + string.Concat(Enumerable.Repeat("D0B6", 100)) + "0206000303F9FFFFFF",
            Convert.ToHexString(WireFormat.Encode(longLine)));
        // A lone surrogate has no UTF-8 form, so encoding must fail instead of sending a
        // replacement character. ThrowsAny also accepts exceptions derived from ArgumentException.
        Assert.ThrowsAny<ArgumentException>(() => WireFormat.Encode(new EventData((EEventCode)3, new() { { 1, "\uD800" } })));
    }

    [Fact]
    public void A_damaged_packet_fails_only_as_a_protocol_error()
    {
        var packet = WireFormat.Encode(Sample);
        // Every cut is tried, from the empty packet to one that lacks only its last byte.
        Assert.All(Enumerable.Range(0, packet.Length), length =>
            Assert.Throws<ProtocolException>(() => WireFormat.Decode(packet.AsSpan(..length))));

        // One byte is replaced by one to six random ones, so the packet may also grow. Some
        // results still decode, which is why no exception is accepted as well.
        Gen.Select(Gen.Int[0, packet.Length - 1], Gen.Byte.Array[1, 6]).Sample((at, noise) =>
            Record.Exception(
                () => WireFormat.Decode([.. packet[..at], .. noise, .. packet[(at + 1)..]])) is null or ProtocolException);
    }

    [Fact]
    public void An_answer_is_its_status_then_its_data_and_missing_keys_keep_their_defaults()
    {
        var answer =
            new TmData<TmResponseMatchSearchByNickname>(new() { NicknamesFound = ["Ёж"], TotalCount = 1 }, new TmStatus(1, ""));

        Assert.Equal(
            """{"Status":{"Code":1,"Debug":""},"Data":{"NicknamesFound":["Ёж"],"TotalCount":1}}""", WireJson.ToText(answer));
        // A list missing from the JSON must come back empty and not null, so that callers can walk
        // it without a check.
        Assert.Empty(WireJson.Read<TmData<TmResponseMatchSearchByNickname>>("""{"Data":{}}""")!.Data!.NicknamesFound);
        Assert.Equal(new DateTime(2024, 3, 7, 8, 5, 9), WireDate.Parse("07.03.2024 08:05:09"));
    }

    /// <summary>
    /// The realtime port is 5055 unless given, and the address for REST takes the next one up, with
    /// the scheme kept. Hence 65535 is refused: its neighbour would be 65536, beyond the last port.
    /// An IPv6 host loses its brackets in Host but keeps them in Url.
    /// </summary>
    [Theory]
    [InlineData("fans.example", "fans.example 5055 http://fans.example:5056")]
    [InlineData("https://fans.example:442", "fans.example 442 https://fans.example:443")]
    [InlineData("[::1]:80", "::1 80 http://[::1]:81")]
    [InlineData("", null)]
    [InlineData("two words", null)]
    [InlineData("host:65535", null)]
    [InlineData("host/path", null)]
    public void A_server_is_named_by_its_host_and_realtime_port(string text, string? expected) =>
        Assert.Equal(
            expected, ServerAddress.TryParse(text, out var address) ? $"{address.Host} {address.Port} {address.Url}" : null);
}
