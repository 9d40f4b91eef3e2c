using KYV.ADS;

namespace Vardel;

/// <summary>Tells the player which of the settings that he wrote were skipped, and why.</summary>
public static class SettingsNotice
{
    private const int ShownProblems = 5;

    /// <summary>Reads every setting of the game once, so that the player's file is judged whole at start-up.</summary>
    public static void ReadAllSettings()
    {
        AdsSettings.Remote.Check();
        CoreSettings.Check();
        ServerSettings.Check();
    }

    /// <summary>Shows the problems, if there are any, and calls back once the player has read them.</summary>
    /// <returns>Whether there was anything to show.</returns>
    public static bool Show(GameManager_Master hub, Action read)
    {
        if (Services.Find<IRemoteSettings>() is not LocalSettingsFile { Problems: [_, ..] problems } file)
        {
            return false;
        }

        hub.CallEventShowMessage(GetTerm("SettingsSkipped"), Text(file.Path, problems), GetTerm("Understand"), read);
        return true;
    }

    public static string Text(string path, IReadOnlyList<SettingProblem> problems)
    {
        var lines = problems.Take(ShownProblems).Select(problem => $"— {Describe(problem)}");
        var more = problems.Count > ShownProblems ? [GetTerm("SettingsMore", problems.Count - ShownProblems)] : Array.Empty<string>();
        return string.Join("<br>", [GetTerm("SettingsSkippedText", Ui.Escape(path)), .. lines, .. more, GetTerm("SettingsSkippedHint")]);
    }

    public static string Describe(SettingProblem problem) => problem.Fault switch
    {
        SettingFault.EmptyFile => GetTerm("SettingEmptyFile"),
        SettingFault.NotAnObject => GetTerm("SettingNotAnObject", problem.Line, problem.Column),
        SettingFault.Unreadable => GetTerm("SettingUnreadable", Ui.Escape(problem.Detail)),
        SettingFault.NotAFile => GetTerm("SettingNotAFile"),
        SettingFault.WrongType => GetTerm(
            "SettingWrongType",
            Ui.Escape(problem.Name ?? ""),
            GetTerm($"SettingType{problem.Expected?.Name}"),
            Ui.Escape(problem.Detail),
            Ui.Escape(problem.Default)),
        SettingFault.OutOfRange => GetTerm(
            "SettingOutOfRange",
            Ui.Escape(problem.Name ?? ""),
            GetTerm($"SettingType{problem.Expected?.Name}"),
            problem.Least,
            problem.Most,
            Ui.Escape(problem.Detail),
            Ui.Escape(problem.Default)),
        _ => GetTerm("SettingUnknown", Ui.Escape(problem.Name ?? "")),
    };
}
