/*
 * Keeps the news feed in memory, in its save file and on the page. OnCreated loads the saved
 * entries and builds a row for each; later AddNews, raised through Phone_Master, appends an entry,
 * saves the whole list and adds one row. Entries are stored as template ids with parameters, so
 * their wording is looked up anew whenever rows are built.
 */
using System.Globalization;

namespace Vardel;

/// <summary>The news app: a saved feed of what the match cycle has announced, newest first.</summary>
public sealed class Phone_News(ScrollView newsList, Widget newsEmptyMessage) : Component
{
    public const string SavePrefName = "news_data.sav";

    private const string SaveKey = "newsIds";

    private List<NewsItem> newsItems = [];

    protected override void OnCreated()
    {
        newsItems = SaveManager.LoadData(SavePrefName).Get(SaveKey, newsItems);
        newsEmptyMessage.SetActive(newsItems.Count == 0);
        newsItems.ForEach(SpawnNewsItem);
    }

    protected override void OnEnabled()
    {
        WhileEnabled(Sibling<Phone_Master>().EventShowApplication, ShowNews);
        WhileEnabled(Sibling<Phone_Master>().EventAddNews, AddNews);
    }

    private void ShowNews(string appName)
    {
        if (appName == PhoneApps.News)
        {
            newsList.ScrollTo(0, instantly: true);
        }
    }

    private void AddNews(string newsId, string[] parameters)
    {
        newsItems.Add(new NewsItem(newsId, Time.LocalNow, parameters));
        SaveManager.SaveData(SavePrefName, new SavedValues { [SaveKey] = newsItems });
        newsEmptyMessage.SetActive(false);
        SpawnNewsItem(newsItems[^1]);
    }

    // An entry whose template has gone from the library stays at the bottom, unfilled.
    private void SpawnNewsItem(NewsItem item)
    {
        var row = newsList.Content.AddChild(new NewsItemUI());
        if (NewsLibrary.Load().Find(item.Id) is { } template)
        {
            // Without parameters the text skips string.Format, so braces in it are shown as
            // written.
            var text = item.Parameters.Length == 0
                ? template.Text
                : string.Format(CultureInfo.InvariantCulture, template.Text, item.Parameters);
            row.Prepare(template.Title, text, item.Date, template.Icon);
            // The list is stored oldest first; moving each new row to the top turns A, B, C into
            // C, B, A.
            row.SetSiblingIndex(0);
        }
    }
}
