namespace Vardel.Engine.UI;

/// <summary>How a shape with proportions of its own fills a rectangle.</summary>
public enum Fit
{
    Contain,
    Cover,
    Stretch,
}
