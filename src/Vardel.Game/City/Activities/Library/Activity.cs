namespace Vardel;

/// <summary>
/// Something the hero does in the city for a price and a reward. A start works on a copy, with its own overrides.
/// </summary>
/// <param name="Id">Which activity it is.</param>
/// <param name="Icon">Its picture.</param>
/// <param name="Name">Its display name.</param>
/// <param name="Description">What it is like; "{price}" stands for the pay per hour.</param>
/// <param name="Duration">How many minutes it is said to take.</param>
/// <param name="Cost">Its price in activity points.</param>
/// <param name="ResultSuccessTexts">What may be said once it is done.</param>
/// <param name="ActivityRewards">What it gives, or takes.</param>
/// <param name="MoneyPrice">Its price in money, before the level's multiplier.</param>
/// <param name="MoneyPriceMultiplierByLevel">Above 0, makes the money price grow with the hero's level.</param>
/// <param name="MaxCountInDay">How often it may be started in one day of the server's calendar; 0 for no limit.</param>
/// <param name="DurationDependent">Whether it may be started with too few points, and takes what there is at its end.</param>
/// <param name="ActivityRestrictions">The stat that it may not raise too far above the level.</param>
/// <param name="Sound">The sound effect that goes with its result.</param>
public sealed record Activity(
    Activities Id,
    Sprite Icon,
    string Name,
    string Description,
    int Duration,
    int Cost,
    string[] ResultSuccessTexts,
    ActivityReward[] ActivityRewards,
    int MoneyPrice = 0,
    float MoneyPriceMultiplierByLevel = 0,
    int MaxCountInDay = 0,
    bool DurationDependent = false,
    ActivityRestrictions? ActivityRestrictions = null,
    string? Sound = null)
{
    /// <summary>Stands for the library's own value among the overrides of a start.</summary>
    public const int Unchanged = -1;

    public int GetMoneyByLevel() => MoneyPriceMultiplierByLevel <= 0
        ? MoneyPrice
        : MoneyPrice * (int)MathF.Floor(MoneyPriceMultiplierByLevel * (PlayerInfo.Find().Level + 1));

    /// <summary>A copy with the values that a request overrides.</summary>
    public Activity With(ActivityRequest request) => this with
    {
        Duration = request.Duration >= 0 ? request.Duration : Duration,
        Cost = request.Cost >= 0 ? request.Cost : Cost,
        MoneyPrice = request.MoneyPrice >= 0 ? request.MoneyPrice : MoneyPrice,
    };
}
