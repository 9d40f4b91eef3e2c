/*
 * Lays out the toolkit's controls in three columns, captures them, and then captures a window with
 * tabs and a scrolling list. Buttons, Inputs and Gauges each build one column, while Slot and
 * Offer build the repeated pieces. The controls are fixed samples with no game logic behind them,
 * so a difference between shots points to the theme or the toolkit.
 */
namespace Vardel.Playtest;

/// <summary>Every control of the toolkit on one sheet, for judging a change of the theme.</summary>
internal static class ToolkitShots
{
    [Shots]
    public static void Controls(TestGame game)
    {
        game.Wait(3);
        Ui.Canvas("Sheet", CanvasOrder.Loading, Ui.Backdrop(new Sprite("brand/key-art")).Blocking(),
            Ui.Row(Buttons().Grow(), Inputs().Grow(), Gauges().Grow()).Gap(16).Margin(24).AlignItems(Align.Start));
        // Finds the field by the name set in Inputs and the button by its caption in Buttons, so
        // renaming either there breaks this step. The shot shows a filled field and a hovered
        // button.
        game.Type("Name", "Вася Пупкин").Hover("Отмена").Shoot("toolkit-controls");

        new Window("Shop", "Ларёк у стадиона", 720, CanvasOrder.Loading)
            .WithHeader(Ui.Chip(new Sprite("stats/money"), Ui.Label("1 250")))
            .Containing(
                Ui.Row(Ui.Tab("Еда").As(out var tab), Ui.Tab("Атрибутика")),
                Ui.Scroll(Enumerable.Range(1, 12).Select(Offer)))
            .Show();
        // The tab was captured through As while the window was being built, and is selected before
        // the shot so that the two tabs show both states.
        tab.Selected = true;
        game.Shoot("toolkit-window");
    }

    /// <summary>
    /// Pairs plain, coloured and disabled buttons, some with a hotkey, icon or hint. The last grid
    /// has three slots for its three columns: plain, selected and disabled.
    /// </summary>
    private static Widget Buttons() => Ui.Panel(
        Ui.Title("Кнопки"),
        Ui.Primary("На стадион!").Hotkey(Key.Enter),
        Ui.Row(Ui.Button("Отмена").Grow(), Ui.Danger("Сбросить").Grow()),
        Ui.Row(Ui.Primary("Нет денег").Enabled(false).Grow(), Ui.Button("50 <sprite=2>").Styled(Theme.Premium).Grow()),
        Ui.Button("Позвонить").WithIcon(new Sprite("icons/phone")).Styled(Theme.Positive),
        Ui.Row(
            Ui.IconButton(new Sprite("icons/bag")).Hotkey(Key.I),
            Ui.IconButton(new Sprite("icons/phone")).Hotkey(Key.Tab),
            Ui.IconButton(new Sprite("abilities/attack"), size: 80).Rounded().Hint("J"),
            Ui.SymbolButton(SymbolKind.Left),
            Ui.SymbolButton(SymbolKind.Plus)),
        Ui.Grid(3, Slot("items/bat"), Slot("items/scarf", selected: true), Slot("items/beer").Enabled(false)));

    /// <summary>
    /// The toggles and tick boxes come in pairs, one on and one off. The slider's callback is empty
    /// because only its look matters here.
    /// </summary>
    private static Widget Inputs() => Ui.Panel(
        Ui.Heading("Ввод"),
        Ui.Field().Named("Name"),
        Ui.Field("Сообщение…"),
        Ui.Toggle("Музыка", isOn: true),
        Ui.Toggle("Тени"),
        Ui.Row(Ui.TickBox("Да", isOn: true).Grow(), Ui.TickBox("Нет").Grow()),
        Ui.Slider(0.6f, _ => { }),
        Ui.Divider(),
        Ui.EmptyNote("Сообщений пока нет", new Sprite("apps/messages")));

    /// <summary>
    /// Mixes markup, inline sprites and partly filled gauges. The caption is long so that its limit
    /// of two lines has text to cut, and the second bar's 0.35 agrees with its label "35 / 100";
    /// change them together.
    /// </summary>
    private static Widget Gauges() => Ui.Glass(
        Ui.Label("Шарф — это <b>святое</b>. Береги его, и <color=#F5C542>фирма</color> ответит тем же.<br>Цена: 150 <sprite=3>"),
        Ui.Caption("Съешь ещё этих мягких французских булок, да выпей же чаю. № 5 «Ёж» 100 ₽").Elided(2),
        Ui.Bar(Theme.Grass, 0.7f),
        Ui.Bar(Theme.Danger, 0.35f).Height(24).With(Ui.Label("35 / 100").FontSize(16).Bold().Centered().Outlined()),
        Ui.Row(
            Ui.Spinner(),
            Ui.Picture(new Sprite("abilities/block"), 64).With(new Ring(Theme.Shade, Theme.Round) { Value = 0.65f }),
            Ui.Picture(new Sprite("icons/star"), 48).Filled(FillMode.Horizontal, 0.5f),
            Ui.Badge("Новое", Theme.Gold),
            Ui.KeyCap("E")),
        Ui.Scarf(10).Rounded(),
        Ui.Picture(new Sprite("map/town")).Cover().Height(140).Rounded(12).With(Ui.Title("ГОЛ!").Centered().Outlined(3))).Gap(16);

    /// <summary>
    /// Selected is set on the finished tile, and the button itself is returned so that a caller can
    /// still disable it.
    /// </summary>
    private static Button Slot(string picture, bool selected = false)
    {
        var slot = Ui.Tile(Ui.Picture(new Sprite(picture), 64));
        slot.Selected = selected;
        return slot;
    }

    /// <summary>
    /// The number gives both the title and the price, 40 for each step: offer 1 costs 40 and offer
    /// 12 costs 480, so prices of two and three digits share the fixed button width.
    /// </summary>
    private static Widget Offer(int number) => Ui.Card(Ui.Row(
        Ui.Picture(new Sprite("items/shawarma"), 56),
        Ui.Column(Ui.Heading($"Шаурма № {number}"), Ui.Caption("Сытно, горячо и почти безопасно.")).Gap(0).Grow(),
        Ui.Primary($"{number * 40} <sprite=3>").Width(120)).Gap(16));
}
