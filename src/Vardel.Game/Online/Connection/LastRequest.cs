namespace Vardel;

/// <summary>
/// Tells the answer to the last of a series of requests from those to earlier ones, which the player has moved away from.
/// </summary>
public sealed class LastRequest
{
    private int asked;

    /// <summary>Starts a request, and gives back whether its answer is still wanted when it comes.</summary>
    public Func<bool> Start()
    {
        var number = ++asked;
        return () => number == asked;
    }

    /// <summary>Wants no answer to whatever is on the way.</summary>
    public void Drop() => asked++;
}
