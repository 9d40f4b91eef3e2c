namespace Vardel;

/// <summary>A wish to do an activity. A negative number keeps the library's value.</summary>
/// <param name="Activity">Which activity.</param>
/// <param name="ActivityName">The name under which its start and completion are announced.</param>
/// <param name="Duration">Its minutes; with none it is done at once, free of charge.</param>
/// <param name="Cost">Its price in activity points.</param>
/// <param name="MoneyPrice">Its price in money.</param>
public sealed record ActivityRequest(
    Activities Activity,
    string ActivityName,
    int Duration = Vardel.Activity.Unchanged,
    int Cost = Vardel.Activity.Unchanged,
    int MoneyPrice = Vardel.Activity.Unchanged);
