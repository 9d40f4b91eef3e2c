/*
 * Pairs an event's name with optional parameters, and holds the names of moments in the game as
 * constants.
 */
namespace Vardel;

/// <summary>A moment of play, named as the analytics service shows it.</summary>
public sealed record AnalyticEvent(string EventName, Dictionary<string, object?>? Parameters = null)
{
    public const string LevelUpGranted = "level_up_granted";
    public const string VardelBeaten = "vardel_beaten";
    public const string CyclesCompleted = "cycles_completed";
    public const string EnteredInMain = "entered_in_main";
    public const string EnteredInSlums = "entered_in_slums";
    public const string CompletedVardelMissions = "completed_vardel_missions";
    public const string ProductPurchased = "product_purchased";

    /// <summary>
    /// A null name gives null parameters and drops the value; a null value under a real name is
    /// kept as an entry.
    /// </summary>
    public AnalyticEvent(string eventName, string? paramName, object? paramValue)
        : this(eventName, paramName is null ? null : new() { [paramName] = paramValue })
    {
    }
}
