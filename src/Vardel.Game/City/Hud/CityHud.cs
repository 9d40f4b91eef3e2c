namespace Vardel;

/// <summary>The hero's state, his balances and the buttons that lie over the map and over every place.</summary>
public static class CityHud
{
    public static Widget Create() => Ui.Stack(Balances().At(Anchor.TopRight, 16, 12), Buttons().At(Anchor.BottomRight, 24, 24)).Fill();

    /// <summary>The activity points, with the button that buys the spent ones back.</summary>
    public static Widget ActivityPoints()
    {
        var count = Ui.Label();
        var buy = Ui.SymbolButton(SymbolKind.Plus, () => ActivityManager_Master.Required.CallEventBuyActivityPoints()).Named("Buy activity");
        var chip = Ui.Chip(new Sprite("stats/activity"), count).Padding(8, 4, 4, 4).With(buy.MinHeight(0).Size(30).Rounded());
        chip.Add(new IntVariableUI(ActivityPool.Points, count, $"{{0}}/{ActivityPool.Rules.MaxActivityPoints}"));
        return chip;
    }

    private static Widget Balances() => Ui.Row(ActivityPoints());

    private static Widget Buttons() => Ui.Row(
        Ui.IconButton(new Sprite("icons/settings"), () => GameManager_Master.Required.CallEventShowSettings()).Named("Settings"),
        Ui.IconButton(new Sprite("icons/trophy"), () => GameManager_Master.Required.CallEventShowClubLeaderboard()).Named("Leaderboard"),
        new PhoneButton())
        .AlignItems(Align.End);
}
