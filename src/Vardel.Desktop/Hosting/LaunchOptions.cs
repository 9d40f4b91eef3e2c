using VardelFan;

namespace Vardel.Desktop;

/// <summary>What the command line says.</summary>
/// <param name="DataFolder">Where saves, preferences and the log are kept.</param>
/// <param name="Server">The shared server to join; without one the game starts its own.</param>
/// <param name="Debug">Whether the debug panel is offered.</param>
internal sealed record LaunchOptions(string DataFolder, ServerAddress? Server, bool Debug)
{
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vardel");
}
