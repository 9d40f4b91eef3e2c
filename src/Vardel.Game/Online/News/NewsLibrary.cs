namespace Vardel;

/// <summary>The templates of the news feed.</summary>
public sealed record NewsLibrary(NewsLibrary.Template[] News) : ICheckedContent
{
    private static readonly Asset<NewsLibrary> Asset = new("data/phone/news.json");

    public static NewsLibrary Load() => Asset.Value;

    public Template? Find(string id) => Array.Find(News, template => template.Id == id);

    public void Check(ContentCheck check)
    {
        check.Unique(News.Select(template => template.Id), "news.id");
        foreach (var id in (string[])[NewsIds.HomeMatch, NewsIds.AwayMatch, NewsIds.PrepareStarted, NewsIds.PrepareCompleted])
        {
            check.That(Find(id) is not null, "news", $"It lacks \"{id}\", which the game posts.");
        }
    }

    /// <summary>One piece of news as the content words it.</summary>
    /// <param name="Id">What the game posts it by.</param>
    /// <param name="Icon">The picture beside the text.</param>
    /// <param name="Title">The headline.</param>
    /// <param name="Text">The body, with {0}, {1} and so on for an entry's parameters.</param>
    public sealed record Template(string Id, Sprite Icon, string Title, string Text);
}
