/*
 * Builds the phone's body, bars and side keys, and holds the stack of pages in which the home
 * screen and the apps lie. It decides nothing about which page is in sight: Phone_Applications
 * adds pages through AddPage, shows and hides them, sets Title and wires BackButton. The close
 * button raises the hide event on the master instead of hiding the popup itself.
 */
namespace Vardel;

/// <summary>The phone as the player sees it: a body held sideways, with a status bar, an app bar and a stack of pages.</summary>
public sealed class Handset : Popup
{
    private const float BodyWidth = 1152;
    private const float BodyHeight = 672;
    private const float BodyRadius = 44;
    private const float Bezel = 12;
    /// <summary>
    /// The inner corner is smaller by the bezel, 44 - 12 = 32, so that both curves share a centre.
    /// </summary>
    private const float DisplayRadius = BodyRadius - Bezel;
    private const float AppBarHeight = 52;

    private static readonly Color Rim = Color.Hex("#59637A");
    private static readonly Color Glass = Color.Hex("#07080C");

    private readonly Widget pages = Ui.Stack().Fill();

    public Handset(Phone_Master master)
        : base("Handset")
    {
        Transition = Transition.SlideUp;
        Home = new PhoneHome(DisplayRadius);
        BackButton = Ui.SymbolButton(SymbolKind.Left).Named("Phone back").Size(44).Rounded().Tip(GetTerm("Back"));
        var close = Ui.SymbolButton(SymbolKind.Close, master.CallEventHidePhone).Named("Phone close").Size(44).Rounded()
            .Tip(GetTerm("TipPhoneClose"));
        // Tab is also the hotkey of PhoneButton, so one key takes the phone out and puts it away.
        var appBar = Ui.Row(BackButton, Title.Grow(), close.Hotkey(Key.Tab, showHint: false))
            .Gap(16).Height(AppBarHeight).Padding(24, 0);
        var display = Ui.Column(pages.With(Home), new PhoneStatusBar(), appBar)
            .Gap(0).Background(Theme.Panel).Rounded(DisplayRadius);
        // The sides get 36 against 12 above and below, which leaves room for the camera and the
        // speaker on the left.
        var body = Ui.Stack(display).Padding(Bezel + 24, Bezel, Bezel + 24, Bezel)
            .Background(Glass).Rounded(BodyRadius).Border(Rim, 3);
        this.With(Ui.Stack(
                SideKey(140, 56),
                SideKey(212, 112),
                body.Shadow(32).Blocking(),
                new Widget("Camera").Size(14).Background(Color.Hex("#1B2A4A")).Border(Theme.Raised, 3).Rounded()
                    .At(Anchor.Left, 12, -72),
                new Widget("Speaker").Size(6, 88).Background(Theme.Raised).Rounded().At(Anchor.Left, 16))
            .Size(BodyWidth, BodyHeight).At(Anchor.Center));
    }

    public PhoneHome Home { get; }

    public Button BackButton { get; }

    public Label Title { get; } = Ui.Title().FontSize(28).Lines(1);

    /// <summary>Makes a hidden view of a page, in the room below the bars.</summary>
    public View AddPage(string appName, Widget page)
    {
        // Pages share the display with the bars, so the top padding has to clear them: 36 + 52 + 8
        // = 96.
        var view = Ui.View(appName, Transition.Pop, page).Padding(24, PhoneStatusBar.BarHeight + AppBarHeight + 8, 24, 20);
        pages.With(view);
        return view;
    }

    /// <summary>
    /// The key starts 5 above the body's top edge and is 12 high, so 7 of it lie behind the body,
    /// which is added after the keys.
    /// </summary>
    private static Widget SideKey(float x, float length) =>
        new Widget("Key").Size(length, 12).Background(Rim).Rounded(4).At(Anchor.TopLeft, x, -5);
}
