namespace Vardel;

/// <summary>A sub-task to pay money at a place.</summary>
public sealed class QuestSettingsMoney(string name) : QuestSettings(name), IQuestProgress, IQuestSettingsButton
{
    /// <summary>The place that shows the button.</summary>
    public required Locations Location { get; init; }

    /// <summary>The button's caption.</summary>
    public required string ButtonText { get; init; }

    /// <summary>The price.</summary>
    public required int MoneyAmount { get; init; }

    public string GetButtonText() => ButtonText;

    public override Locations GetLocation() => Location;

    public string GetProgressText() => FormatProgress(Completed ? MoneyAmount : 0, MoneyAmount);
}
