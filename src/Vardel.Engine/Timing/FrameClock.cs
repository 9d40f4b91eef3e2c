namespace Vardel.Engine;

/// <summary>Turns the host's frame times into game time and fixed steps.</summary>
internal sealed class FrameClock
{
    // A hitch slows the game for a moment; it never lets a fighter jump through a wall.
    private const float LongestFrameSeconds = 0.1f;

    private float frameDelta;
    private double owedToFixedSteps;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public long Frame { get; private set; }

    public void BeginFrame(float seconds)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrameSeconds);
        Delta = frameDelta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += frameDelta;
        owedToFixedSteps += frameDelta;
        Frame++;
    }

    public bool TryBeginFixedStep()
    {
        var due = owedToFixedSteps >= Time.FixedDelta;
        owedToFixedSteps -= due ? Time.FixedDelta : 0;
        Delta = due ? Time.FixedDelta : frameDelta;
        return due;
    }
}
