namespace Vardel;

/// <summary>The poster of the match, with the button that starts it.</summary>
public class StadiumScreenBegin : Window
{
    private Action? callback;

    public StadiumScreenBegin(ClubConfig ally, ClubConfig rival)
        : this("StadiumBegin", ally, rival, Minigames()) =>
        (Middle.Text, Note.Text) = (GetTerm("StadiumVersus"), GetTerm("StadiumBeginText", StadiumScreenEvent.LeadInSeconds));

    /// <param name="name">Also the term of the title and, with "Button" after it, of the button.</param>
    /// <param name="details">What goes under the note.</param>
    protected StadiumScreenBegin(string name, ClubConfig ally, ClubConfig rival, Widget? details = null)
        : base(name, GetTerm(name), width: 680)
    {
        Title.Centered();
        OnClose(null).Containing(
            Ui.Row(Club(ally), Middle, Club(rival)),
            Note,
            details,
            Ui.Primary(GetTerm(name + "Button"), ButtonClicked).Named(name + " button").Hotkey(Key.Enter));
    }

    protected Label Middle { get; } = Ui.Title().Centered().Lines(1).Width(160);

    protected Label Note { get; } = Ui.Label().Centered();

    public void Show(Action onButton)
    {
        callback = onButton;
        Show();
    }

    // Named before the whistle, so that none of them comes as a surprise.
    private static Widget Minigames() => Ui.Well(((string[])["Clicker", "Swipe", "Target"])
        .Select(name => Ui.Label(GetTerm($"StadiumBegin{name}", GetTerm($"Stadium{name}"))).Lines(2))).Gap(4).Named("Minigames");

    private static Widget Club(ClubConfig club) =>
        Ui.Column(
            Ui.Picture(club.Icon, 128).AlignSelf(Align.Center),
            Ui.Heading(club.Title).Centered().Lines(1),
            Ui.Caption(club.CityTitle).Centered()).Gap(2).Width(228);

    private void ButtonClicked()
    {
        Hide();
        callback?.Invoke();
    }
}
