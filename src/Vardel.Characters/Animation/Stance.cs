namespace Vardel.Characters;

/// <summary>What a person's body keeps doing until told otherwise.</summary>
public enum Stance
{
    Idle,

    /// <summary>Fists up.</summary>
    Guard,

    /// <summary>Ready, with a weapon raised.</summary>
    Armed,
    Block,

    /// <summary>Stunned and swaying.</summary>
    Reel,
    Talk,
    Sit,
    Squat,

    /// <summary>Falls over and stays down.</summary>
    Fallen,

    /// <summary>Sinks to the knees, hands behind the back.</summary>
    Cuffed,

    /// <summary>Watches the match.</summary>
    Watch,

    /// <summary>Pumps a fist and shouts.</summary>
    Cheer,
    Clap,
    Jump,

    /// <summary>Sways with both arms overhead.</summary>
    Sway,
    Celebrate,
    Despair,
}
