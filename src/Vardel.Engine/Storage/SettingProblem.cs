namespace Vardel.Engine;

/// <summary>Something in the settings file that was skipped, and why.</summary>
/// <param name="Fault">What is wrong.</param>
/// <param name="Name">The setting; none for a fault of the whole file.</param>
/// <param name="Detail">For a file that cannot be opened, the system's reason; for a value, the value as written.</param>
/// <param name="Expected">The type that the setting takes.</param>
/// <param name="Default">The value used instead, as it would be written.</param>
/// <param name="Line">For a file that is no JSON object, the line where it stops making sense, from 1.</param>
/// <param name="Column">And the character on that line, from 1.</param>
/// <param name="Least">For a number out of range, the least that the setting takes, as it would be written.</param>
/// <param name="Most">And the most.</param>
public sealed record SettingProblem(
    SettingFault Fault,
    string? Name = null,
    string Detail = "",
    Type? Expected = null,
    string Default = "",
    long Line = 0,
    long Column = 0,
    string Least = "",
    string Most = "");

/// <summary>The kinds of <see cref="SettingProblem"/>.</summary>
public enum SettingFault
{
    /// <summary>The file is there, but empty.</summary>
    EmptyFile,

    /// <summary>The file is no JSON object.</summary>
    NotAnObject,

    /// <summary>The file cannot be read at all.</summary>
    Unreadable,

    /// <summary>Something that is no file, such as a folder, stands in the file's place.</summary>
    NotAFile,

    /// <summary>A value of another type than the setting's.</summary>
    WrongType,

    /// <summary>A number of the setting's type, but one that the setting cannot take.</summary>
    OutOfRange,

    /// <summary>A name that no setting has.</summary>
    Unknown,
}
