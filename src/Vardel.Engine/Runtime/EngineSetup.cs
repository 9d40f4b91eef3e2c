using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Vardel.Engine;

/// <summary>Everything an engine takes from the world outside it.</summary>
public sealed record EngineSetup
{
    /// <summary>Where saves, preferences and logs live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the game's read-only data, texts and pictures live.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The wall clock.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Seeds <see cref="Rng"/>.</summary>
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>The platform the game believes it runs on.</summary>
    public Platform Platform { get; init; } =
        OperatingSystem.IsWindows() ? Platform.Windows : OperatingSystem.IsMacOS() ? Platform.MacOS : Platform.Linux;

    /// <summary>Whether the debug tools are offered.</summary>
    public bool Debug { get; init; }

    /// <summary>The fonts of the player's system, for the letters that the game's typeface lacks.</summary>
    public UI.ISystemFonts Fonts { get; init; } = new UI.NoSystemFonts();

    /// <summary>Receives the log.</summary>
    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>The outside services of this run, such as the network.</summary>
    public Services Services { get; init; } = new();
}
