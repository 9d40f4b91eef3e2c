using KYV.ADS.Mediation;

namespace KYV.ADS.Core;

/// <summary>One pass over a waterfall's layers: it walks them until enough of them are at work.</summary>
public sealed class StackInfo(IReadOnlyList<MediationInfo> layers, int targetLevel, bool fromBelow, int callStackSize)
{
    private bool isWaiting;
    private int skipped;

    /// <summary>The layer that the walk has reached.</summary>
    public int Current { get; private set; } = fromBelow ? layers.Count : -1;

    /// <summary>The layers that occupy the pass.</summary>
    public int InStack { get; private set; }

    /// <summary>Some layer holds an ad.</summary>
    public bool ReadyOne { get; private set; }

    /// <summary>How many layers could occupy the pass.</summary>
    public int Capacity => Math.Min(callStackSize, layers.Count - skipped);

    public bool NeedUpdateMore => AdsSettings.ForcePrepareAllNetworksMode || isWaiting || InStack < callStackSize;

    public bool MoveNext()
    {
        while (InStack < callStackSize && (Current += fromBelow ? -1 : 1) >= 0 && Current < layers.Count)
        {
            if (layers[Current].Lvl >= targetLevel)
            {
                return true;
            }

            skipped++;
        }

        return false;
    }

    /// <summary>The current layer cannot be used in this pass.</summary>
    public void Skip(bool mayStillAnswer = false)
    {
        isWaiting |= mayStillAnswer;
        skipped++;
    }

    /// <summary>The current layer is loading, or waits for its network.</summary>
    public void SetLoading()
    {
        isWaiting = true;
        InStack++;
    }

    /// <summary>The current layer holds an ad, which as a rule ends the walk.</summary>
    public void SetReady()
    {
        ReadyOne = true;
        InStack = AdsSettings.ForcePrepareAllNetworksMode ? InStack : callStackSize;
    }
}
