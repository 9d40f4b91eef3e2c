namespace Vardel;

/// <summary>Where analytics events end up.</summary>
public interface IAnalyticsService
{
    /// <summary>The status of a service that can be used.</summary>
    const int Available = 0;

    /// <summary>Finds out, possibly on another thread, whether the service can be used.</summary>
    Task<int> CheckDependencies();

    /// <summary>Records an event, whose parameters are each a long, a string or a double.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters);
}
