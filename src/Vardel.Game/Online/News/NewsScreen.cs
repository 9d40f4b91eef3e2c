/*
 * Builds the news page and hands its feed and empty note to a Phone_News; the phone must be
 * installed first, or AddApp throws.
 */
namespace Vardel;

/// <summary>The layout of the news app.</summary>
public static class NewsScreen
{
    public static void Install(GameObject game)
    {
        var feed = Ui.Scroll();
        feed.Content.Gap(12);
        var empty = Ui.EmptyNote(GetTerm("NewsEmpty"), new Sprite("apps/news"));
        PhoneScreen.AddApp(game, PhoneApps.News, Ui.Stack(feed, empty)).Add(new Phone_News(feed, empty));
    }
}
