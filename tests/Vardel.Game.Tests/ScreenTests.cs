/*
 * Plays each scenario marked with ShotsAttribute as a case of its own, looked up again by name,
 * and fails with the faults its ShotsReport gathered.
 */
namespace Vardel.Tests;

public sealed class ScreenTests
{
    public static TheoryData<string> Scenarios => [.. Scenario.Marked<ShotsAttribute>().Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void Every_photographed_screen_is_reachable_and_whole(string name)
    {
        var report = new ShotsReport();

        report.Play(Scenario.Marked<ShotsAttribute>().Single(scenario => scenario.Name == name));

        Assert.False(report.Faults.Any(), string.Join("\n", report.Faults));
    }
}
