namespace Vardel.Server;

/// <summary>A place in a room: a player's peer or, without one, a sparring fighter.</summary>
internal sealed record Seat(string Nickname, int TeamId, Session? Session);
