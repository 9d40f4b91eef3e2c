using Vardel.Server;

namespace Vardel.Playtest;

/// <summary>How a driven game is set up.</summary>
public sealed record TestGameOptions
{
    /// <summary>Seeds the game's chance.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The window the game can be drawn in; without one it runs headless.</summary>
    public GameWindow? Window { get; init; }

    /// <summary>Whether every frame is drawn in the window, for somebody who watches.</summary>
    public bool DrawsEveryFrame { get; init; }

    /// <summary>Another game's server, to meet its player on; without one the game gets its own.</summary>
    public LocalNetwork? Network { get; init; }

    /// <summary>Changes the setup of each start of the game, as to add a service or pick a platform.</summary>
    public Func<EngineSetup, EngineSetup> Adjust { get; init; } = setup => setup;

    /// <summary>What becomes of a screen that a scenario asks to have photographed.</summary>
    public Action<string> OnShot { get; init; } = _ => { };
}
