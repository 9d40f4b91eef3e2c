namespace Vardel;

/// <summary>A button for each of the <see cref="DebugOptions"/>, in a game that was started for debugging.</summary>
public static class DebugPanel
{
    private static readonly Action[] Actions =
    [
        DebugOptions.RegenerateQuests, DebugOptions.ResetDayDailyTasks, DebugOptions.AddMoney100, DebugOptions.AddMoney1000,
        DebugOptions.ShowQuestionnaire, DebugOptions.HideQuestionnaire,
        DebugOptions.AddPremiumCurrency1000, DebugOptions.ResetPrefs,
    ];

    public static void Install(GameObject game)
    {
        // In front of the dialogs and the questionnaire, which some of its actions are about.
        var window = new Window("Debug panel", GetTerm("DebugPanel"), width: 720, CanvasOrder.Notice).Containing(
            Ui.Grid(2).With(Actions.Select(action =>
                Ui.Button(GetTerm($"Debug{action.Method.Name}"), action).Named(action.Method.Name))));
        var opener = Ui.Button(GetTerm("DebugPanel"), window.Show).Small().Named("Debug").Hotkey(Key.F1);
        game.AddChild(Ui.Canvas("Debug button", CanvasOrder.Notice - 1, opener.At(Anchor.Left, 8, 0)));
        game.AddChild(window);
    }
}
