namespace VardelFan.Realtime;

/// <summary>A text parameter that is a transfer record's JSON, written straight into the packet when the message is sent.</summary>
/// <remarks>
/// It travels exactly as the text <see cref="WireJson.ToText"/> makes, and is read back as that text; the sender keeps no
/// text of its own, which for the rooms' many updates a second was most of what the server allocated.
/// </remarks>
public sealed record JsonText(object Record);
