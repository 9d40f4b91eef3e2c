/*
 * Lays out one news entry as a headline with its date above a picture and the body text. The
 * labels start with the withdrawn wording, so an entry for which Prepare is not called still reads
 * sensibly.
 */
using System.Globalization;

namespace Vardel;

/// <summary>One entry of the news feed. Until it is prepared it reads as a withdrawn one.</summary>
public sealed class NewsItemUI : Widget
{
    private const float MinTextHeight = 150;

    private readonly Label titleText = Ui.Heading(GetTerm("NewsWithdrawnTitle")).Grow();
    private readonly Label newsText = Ui.Label(GetTerm("NewsWithdrawnText")).Grow();
    private readonly Label dateText = Ui.Caption();
    private readonly Picture picture = Ui.Picture(new Sprite("apps/news"), 104);

    public NewsItemUI()
        : base("News item") =>
        this.Flow(Flow.Column).Surface(Theme.CardSurface).With(
            Ui.Row(titleText, dateText).Padding(20, 12),
            Ui.Scarf(4),
            Ui.Row(Ui.Well(picture).Padding(8), newsText).Gap(20).Padding(20, 12).MinHeight(MinTextHeight));

    /// <summary>
    /// The invariant culture writes the date month first with a 24-hour clock, whatever the
    /// player's locale.
    /// </summary>
    public void Prepare(string title, string text, DateTime date, Sprite icon) =>
        (titleText.Text, newsText.Text, dateText.Text, picture.Sprite) =
            (title, text, date.ToString(CultureInfo.InvariantCulture), icon);
}
