namespace Vardel;

/// <summary>The poster of the match, with the button that starts it.</summary>
public class StadiumScreenBegin : Window
{
    private Action? callback;

    public StadiumScreenBegin(ClubConfig ally, ClubConfig rival)
        : this("StadiumBegin", ally, rival) =>
        (Middle.Text, Note.Text) = (GetTerm("StadiumVersus"), GetTerm("StadiumBeginText"));

    /// <param name="name">Also the term of the title and, with "Button" after it, of the button.</param>
    protected StadiumScreenBegin(string name, ClubConfig ally, ClubConfig rival)
        : base(name, GetTerm(name), width: 680)
    {
        Title.Centered();
        OnClose(null).Containing(
            Ui.Row(Club(ally), Middle, Club(rival)),
            Note,
            Ui.Primary(GetTerm(name + "Button"), ButtonClicked).Named(name + " button").Hotkey(Key.Enter));
    }

    protected Label Middle { get; } = Ui.Title().Centered().Lines(1).Width(160);

    protected Label Note { get; } = Ui.Label().Centered();

    public void Show(Action onButton)
    {
        callback = onButton;
        Show();
    }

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
