namespace Vardel;

/// <summary>How an activity ended.</summary>
public enum ActivityResults
{
    Success = 1,
    Fail = 2,
}
