namespace VardelFan.Realtime;

/// <summary>What happened to a connection; every loss is reported by its cause and then by <see cref="Disconnect"/>.</summary>
public enum PeerStatus : short
{
    SecurityExceptionOnConnect = 1022,
    ExceptionOnConnect = 1023,
    Connect = 1024,
    Disconnect = 1025,
    Exception = 1026,
    SendError = 1030,
    ExceptionOnReceive = 1039,
    TimeoutDisconnect = 1040,
    DisconnectByServerTimeout = 1041,
    DisconnectByServerUserLimit = 1042,
    DisconnectByServerLogic = 1043,
    DisconnectByServerReasonUnknown = 1044,
    EncryptionEstablished = 1048,
    EncryptionFailedToEstablish = 1049,
}
