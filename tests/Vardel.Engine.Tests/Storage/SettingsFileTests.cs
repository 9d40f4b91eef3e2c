/*
 * Checks that LocalSettingsFile returns the caller's default for a setting it cannot use and
 * records the reason. Each test writes JSON text into the run's own folder, opens the file, asks
 * for values with Get and only then reads Problems. Describe flattens each problem to one line, so
 * the theory rows can state the expected report as text.
 */
namespace Vardel.Engine.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly TestEngine run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Lines and columns count from 1: in the row with two commas, column 32 is the second comma. A
    /// fraction for a whole number is a wrong type and is not rounded, and an array is refused
    /// although it is valid JSON.
    /// </summary>
    [Theory]
    [InlineData("", "EmptyFile")]
    [InlineData("  \n", "EmptyFile")]
    [InlineData("{", "NotAnObject 1:2")]
    [InlineData("""{ "use_ad_interstitial": false,, }""", "NotAnObject 1:32")]
    [InlineData("[true]", "NotAnObject 1:2")]
    [InlineData("""{ "use_ad_interstitial": "no" }""", "WrongType use_ad_interstitial \"no\" Boolean true")]
    [InlineData("""{ "delay_ad_intertitial": 30.5 }""", "WrongType delay_ad_intertitial 30.5 Int32 30")]
    [InlineData("""{ "boot_timeout_seconds": "ten" }""", "WrongType boot_timeout_seconds \"ten\" Single 10")]
    [InlineData("""{ "host_name": null }""", "WrongType host_name null String \"127.0.0.1\"")]
    [InlineData("""{ "use_ad_intersitial": false }""", "Unknown use_ad_intersitial")]
    [InlineData("""{ "use_ad_interstitial": false, "delay_ad_intertitial": 45, "boot_timeout_seconds": 2.5 }""", "")]
    public void A_bad_setting_gives_way_to_its_default_and_says_why(string text, string problem)
    {
        File.WriteAllText(Path.Combine(run.Folder, LocalSettingsFile.FileName), text);
        var file = new LocalSettingsFile(run.Folder);

        var read = (
            file.Get("use_ad_interstitial", true),
            file.Get("delay_ad_intertitial", 30),
            file.Get("boot_timeout_seconds", 10f),
            file.Get("host_name", "127.0.0.1"));

        // Joining the descriptions also proves the count: a second problem would add a separator,
        // and an empty string means there was none.
        Assert.Equal(problem, string.Join(" | ", file.Problems.Select(Describe)));
        // A row with a problem supplies no usable value, so all four defaults come back. In the
        // good row host_name is absent, which gives its default without a report.
        Assert.Equal(problem.Length > 0 ? (true, 30, 10f, "127.0.0.1") : (false, 45, 2.5f, "127.0.0.1"), read);
    }

    /// <summary>
    /// Both limits are inclusive, as the last row shows with 1 and 3600. The value 1e39 is beyond
    /// what a float can hold, yet it is reported as out of range with its text as written.
    /// </summary>
    [Theory]
    [InlineData("""{ "port": 70000 }""", "OutOfRange port 70000 Int32 5055 1..65535")]
    [InlineData("""{ "port": 0 }""", "OutOfRange port 0 Int32 5055 1..65535")]
    [InlineData("""{ "boot_timeout_seconds": -5 }""", "OutOfRange boot_timeout_seconds -5 Single 10 1..3600")]
    [InlineData("""{ "boot_timeout_seconds": 0.5 }""", "OutOfRange boot_timeout_seconds 0.5 Single 10 1..3600")]
    [InlineData("""{ "boot_timeout_seconds": 1e39 }""", "OutOfRange boot_timeout_seconds 1e39 Single 10 1..3600")]
    [InlineData("""{ "port": "70000" }""", "WrongType port \"70000\" Int32 5055")]
    [InlineData("""{ "port": 1, "boot_timeout_seconds": 3600 }""", "")]
    public void A_number_that_the_setting_cannot_take_gives_way_to_its_default_and_says_why(string text, string problem)
    {
        File.WriteAllText(Path.Combine(run.Folder, LocalSettingsFile.FileName), text);
        var file = new LocalSettingsFile(run.Folder);

        var read = (file.Get("port", 5055, 1, 65535), file.Get("boot_timeout_seconds", 10f, 1f, 3600f));
        // Asking again must give the same answer without adding a second problem to the list
        // checked below.
        var again = file.Get("port", 5055, 1, 65535);

        Assert.Equal(problem, string.Join(" | ", file.Problems.Select(Describe)));
        Assert.Equal(problem.Length > 0 ? (5055, 10f) : (1, 3600f), read);
        Assert.Equal(read.Item1, again);
    }

    [Fact]
    public void A_missing_file_is_no_problem_and_a_value_asked_twice_is_reported_once()
    {
        // No settings file has been written yet at this point.
        Assert.Empty(new LocalSettingsFile(run.Folder).Problems);
        File.WriteAllText(Path.Combine(run.Folder, LocalSettingsFile.FileName), """{ "port": "x" }""");
        var file = new LocalSettingsFile(run.Folder);

        Assert.Equal((5055, 5055), (file.Get("port", 5055), file.Get("port", 5055)));

        Assert.Single(file.Problems);
    }

    /// <summary>
    /// Includes only the details that belong to the fault. An empty file has no setting name, so
    /// the trailing space is trimmed.
    /// </summary>
    private static string Describe(SettingProblem problem) => problem.Fault switch
    {
        SettingFault.NotAnObject => $"{problem.Fault} {problem.Line}:{problem.Column}",
        SettingFault.WrongType => $"{problem.Fault} {problem.Name} {problem.Detail} {problem.Expected?.Name} {problem.Default}",
        SettingFault.OutOfRange =>
            $"{problem.Fault} {problem.Name} {problem.Detail} {problem.Expected?.Name} {problem.Default} {problem.Least}..{problem.Most}",
        _ => $"{problem.Fault} {problem.Name}".TrimEnd(),
    };
}
