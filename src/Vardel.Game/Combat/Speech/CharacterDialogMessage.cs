namespace Vardel;

/// <summary>One spoken line.</summary>
/// <param name="CharacterName">The name in the bubble.</param>
/// <param name="Text">The words.</param>
/// <param name="Time">The seconds it stays up.</param>
public sealed record CharacterDialogMessage(string CharacterName, string Text, float Time = 5)
{
    /// <summary>Whether it is said only once.</summary>
    public bool Expired { get; init; }

    /// <summary>Whether the quest sign hangs over the speaker while this line is his next.</summary>
    public bool ShowQuestSign { get; init; }

    /// <summary>The hand-over that ends the line, if any.</summary>
    public QuestSettingsItems? QuestSettingsItem { get; init; }
}
