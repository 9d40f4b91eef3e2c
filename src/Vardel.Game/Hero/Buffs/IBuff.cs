namespace Vardel;

/// <summary>A timed effect, or the record of a state, that the status views can show.</summary>
public interface IBuff
{
    string Id { get; }

    /// <summary>In seconds of game time.</summary>
    float StartTime { get; }

    /// <summary>In seconds; 0 or less never expires.</summary>
    float Duration { get; }

    float TimeLeft { get; }

    bool Expired { get; }
}
