namespace Vardel.Engine.Synthesis;

/// <summary>Describes a sound effect.</summary>
public sealed record SoundRecipe
{
    /// <summary>The length of the clip.</summary>
    public required float Seconds { get; init; }

    /// <summary>The loudness of its loudest moment, in decibels of full scale.</summary>
    public float LevelDb { get; init; } = -18;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Reverb { get; init; }

    /// <summary>The end runs into the start without a seam.</summary>
    public bool Loop { get; init; }

    /// <summary>Tones and noises made for this sound alone.</summary>
    public SoundLayer[] Layers { get; init; } = [];

    /// <summary>Tunes and rhythms played on the shared instruments.</summary>
    public Phrase[] Phrases { get; init; } = [];
}

/// <summary>Copies of a layer strewn over time, pitch and the stereo field.</summary>
/// <param name="Count">How many copies.</param>
/// <param name="Seconds">The latest a copy may start.</param>
/// <param name="Semitones">The furthest a copy's pitch may stray.</param>
public sealed record Scatter(int Count, float Seconds, float Semitones = 0);

/// <summary>A few bars on one instrument inside a sound effect.</summary>
/// <param name="Instrument">The instrument's name.</param>
/// <param name="Notes">The bars, as <see cref="Notation"/> reads them.</param>
/// <param name="BarSeconds">The length of a bar.</param>
/// <param name="Gain">Strength beside the rest of the sound.</param>
public sealed record Phrase(string Instrument, string Notes, float BarSeconds, float Gain = 1);
