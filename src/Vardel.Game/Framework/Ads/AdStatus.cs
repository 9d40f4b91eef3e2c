namespace KYV.ADS.Core;

/// <summary>The state of a network, or of one of its layers.</summary>
public enum AdStatus : byte
{
    Idle,
    Loading,
    Timeout,
    Error,
    Pending,
    InitFailed,
    NotSupportedType,
    Ignored,
    Skiped,
    FirstStart,
    Cached,
}
