/*
 * Turns the agents' reports into log lines, analytics events and further passes. A failure, and a
 * load while the target is above the minimum, queue UpdateStack through NextFrameCall instead of
 * running it inside the agent's callback. Shown, click, completed and closed reports go through
 * Record, which drops them unless the agent is visible. Messages carry the layer's tag, so an
 * index must be valid in layers or be NoLayer.
 */
using KYV.ADS.Mediation;

namespace KYV.ADS.Core;

/// <summary>The agents' reports, and the log and analytics lines they leave.</summary>
public abstract partial class AdBaseManager
{
    internal virtual void OnLoaded(AdAgent agent)
    {
        Log($"Loaded. Response seconds: {agent.GetLastResponseTime()}", agent.Index);
        if (minimumLevel < targetLevel)
        {
            // The target falls to one level below the layer that loaded, but it never rises and
            // never passes the minimum. With minimum 0 and target 5, a load at level 2 gives 1,
            // and a load at level 0 gives 0.
            targetLevel = Math.Max(minimumLevel, Math.Min(targetLevel, layers[agent.Index].Lvl - 1));
            Log($"After loaded: Target level has been reduced to {targetLevel}");
            NextFrameCall.Add(UpdateStack);
        }
    }

    internal virtual void OnFailedToLoad(AdAgent agent)
    {
        Log($"Failed to Load: {agent.GetError()}", agent.Index);
        NextFrameCall.Add(UpdateStack);
    }

    internal virtual void OnCompleted(AdAgent agent) => Record(agent, "Completed", "Reward");

    internal void OnShown(AdAgent agent) => Record(agent, "Shown", "Shown");

    internal void OnClick(AdAgent agent) => Record(agent, "Click", "Click");

    internal virtual void OnClosed(AdAgent agent)
    {
        if (agent.IsVisible())
        {
            Record(agent, "Closed", "Closed");
            // Cleared after Record, which tests visibility itself, and before the queued pass,
            // which UpdateStack would refuse for any kind but Small while a layer is active.
            ActiveIndex = NoLayer;
            NextFrameCall.Add(UpdateStack);
        }
    }

    internal void Log(string message, int index = NoLayer) => AdsManager.Log($"{Type}\t{LayerTag(index)}{message}");

    internal void Warning(string message, int index) => AdsManager.LogWarning($"{Type}\t{LayerTag(index)}{message}");

    /// <summary>Runs an adapter's code; what it throws is logged against its layer.</summary>
    internal bool Try(Action action, int index) => Utils.Try(action, ExceptionPrefix(index));

    private void LogException(Exception exception, int index) => Utils.LogException(exception, ExceptionPrefix(index));

    private string ExceptionPrefix(int index) => $"{AdsSettings.LogTag}{Type} {LayerTag(index)}";

    private string LayerTag(int index) => index == NoLayer ? "" : $"[{layers[index].Identifier}] ";

    private void Record(AdAgent agent, string logLine, string action)
    {
        if (agent.IsVisible())
        {
            Log(logLine, agent.Index);
            AnalyticsLog(action, agent.Index);
        }
    }

    /// <summary>
    /// The default of -1 leaves the response time out; a measured 0 is still sent if the remote
    /// setting allows it.
    /// </summary>
    private void AnalyticsLog(string action, int index = NoLayer, int responseSeconds = -1)
    {
        Dictionary<string, object> fields = new() { ["ad"] = Type.ToString(), ["action"] = action };
        if (index != NoLayer)
        {
            fields["adapter"] = layers[index].Identifier;
        }

        if (responseSeconds >= 0 && AdsSettings.Remote.IsCollectResponseInfo())
        {
            fields["response"] = responseSeconds;
        }

        AnalyticsManager.Log("KYV_AdEvent", fields);
    }
}
