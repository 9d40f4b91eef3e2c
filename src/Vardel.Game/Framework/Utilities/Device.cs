namespace KYV;

/// <summary>What the framework asks of the device. The defaults describe a desktop; a phone's host supplies its own.</summary>
public sealed class Device
{
    private static readonly RunLocal<Device> Supplied = new(() => Services.Find<Device>() ?? new Device());

    public static Device Current => Supplied.Value;

    /// <summary>Whether ad networks can be reached; the desktop's only one is inside the game.</summary>
    public bool IsOnline { get; set; } = true;

    public bool IsLandscape { get; set; } = true;

    /// <summary>Whether the application may turn between landscape and portrait.</summary>
    public bool CanRotate { get; init; }

    public float Dpi { get; init; } = 160;

    /// <summary>The system's version text, which only iOS gives.</summary>
    public string SystemVersion { get; init; } = "";

    /// <summary>The English name of the system's language.</summary>
    public string Language { get; init; } = "Russian";

    /// <summary>The application's package name.</summary>
    public string ApplicationId { get; init; } = "game.vardel";
}
