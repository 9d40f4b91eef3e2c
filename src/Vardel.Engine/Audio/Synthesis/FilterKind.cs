namespace Vardel.Engine.Synthesis;

/// <summary>Which side of its frequency a filter lets through.</summary>
public enum FilterKind
{
    Low,
    Band,
    High,
}
