namespace Vardel.Playtest;

/// <summary>A figure that the game promises not to exceed, beside the worst that was measured.</summary>
/// <param name="Key">Its name in the last line of the report, which carries its unit.</param>
/// <param name="Where">The scene or the run that gave the figure.</param>
internal sealed record Budget(string Key, double Limit, double Measured, string Where)
{
    public bool IsMet => Measured <= Limit;

    public string Figure => $"{Key}={Measured:0.##}";

    public static Budget Worst<T>(string key, double limit, IEnumerable<T> all, Func<T, (double Figure, string Where)> read)
    {
        var (figure, where) = all.Select(read).Max();
        return new Budget(key, limit, figure, where);
    }

    public override string ToString() => $"{(IsMet ? "met" : "MISSED"),-7}{Key,-15}{Measured,9:0.##} of {Limit,-7:0.##} {Where}";
}
