/*
 * Turns the JSON text of one status row into an AdStatusHandler that holds the library handle, and
 * raises it before returning to the caller.
 */
using System.Text.Json;

namespace KYV.ADS.Android;

/// <summary>Raises the facade's status event, on the thread on which the ad library reports.</summary>
public sealed class AdStatusListener(IAndroidObject bridge, Signal<IAdStatus> statusChanged)
{
    private readonly MainThreadDispatcher mainThread = NextFrameCall.Dispatcher;

    public void OnAdStatusChanged(string? statusData)
    {
        // With no handlers the text is not even parsed.
        if (!statusChanged.HasHandlers || string.IsNullOrEmpty(statusData))
        {
            return;
        }

        try
        {
            if (JsonSerializer.Deserialize<AdStatusHandler>(statusData, JsonSerializerOptions.Web) is { } status)
            {
                statusChanged.Raise(status with { Bridge = bridge });
            }
        }
        catch (Exception exception)
        {
            // Catches malformed JSON and whatever Raise throws, so that neither reaches the
            // reporting thread's caller.
            mainThread.Enqueue(() => Utils.LogException(exception, ""));
        }
    }
}
