namespace Vardel;

/// <summary>An item sub-task that is done with a button at a place.</summary>
public sealed class QuestSettingsItemsLocation(string name) : QuestSettingsItems(name), IQuestSettingsButton
{
    /// <summary>The button's caption.</summary>
    public required string ButtonText { get; init; }

    /// <summary>The place that shows the button.</summary>
    public required Locations Location { get; init; }

    public string GetButtonText() => ButtonText;

    public override Locations GetLocation() => Location;
}
