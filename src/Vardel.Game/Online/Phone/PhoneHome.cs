/*
 * Lays out the home page: a dimmed wallpaper, the clock and date, the owner's card and a grid of
 * app icons. Every icon starts hidden, and Phone_Applications reveals it when its app is added.
 * The clock updates itself, but the date changes only when UpdateDate is called, which happens
 * each time the list is shown.
 */
namespace Vardel;

/// <summary>The phone's list of apps, on a wallpaper with the time and the owner's club.</summary>
public sealed class PhoneHome : View
{
    private readonly Label date = Ui.Heading().Outlined(0).Lines(1);

    public PhoneHome(float cornerRadius)
        : base("Applications")
    {
        Icons = [.. PhoneApp.All.Select(app => new PhoneAppIcon(app))];
        var owner = PlayerInfo.Find();
        var card = Ui.Glass(
            Ui.Picture(owner.Club.Icon, 64),
            Ui.Column(Ui.Heading(owner.Name).Plain().Lines(1), Ui.Caption(owner.Club.Title).Lines(1)).Gap(0).Grow());
        this.With(
            Ui.Backdrop(new Sprite("brand/key-art")).Rounded(cornerRadius),
            Ui.Stack().Fill().Gradient(Theme.Ink.WithAlpha(0.62f), Theme.Ink.WithAlpha(0.4f)).Rounded(cornerRadius),
            Ui.Column(Ui.Title().FontSize(104).With(new PhoneClock()), date, Ui.Spacer(), card.Flow(Flow.Row).Gap(12).Rounded(20))
                .Gap(0).Size(340, 420).At(Anchor.Left, 56, 24),
            Ui.Glass(Icons).Columns(3).Padding(24).Rounded(28).Width(576).At(Anchor.Right, 48, 34));
    }

    public IReadOnlyList<PhoneAppIcon> Icons { get; }

    /// <summary>Brings the date under the clock up to today.</summary>
    public void UpdateDate()
    {
        // DayOfWeek is 0 for Sunday, so the weekday term must list Sunday first; months count from
        // 1, so March reads index 2.
        var now = Time.LocalNow;
        date.Text = GetTerm(
            "PhoneDate",
            GetTerm("PhoneWeekdays").Split(',')[(int)now.DayOfWeek],
            now.Day,
            GetTerm("PhoneMonths").Split(',')[now.Month - 1]);
    }
}
