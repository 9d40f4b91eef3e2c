namespace KYV;

/// <summary>The id under which an iOS build is known in its store; other builds ship without it.</summary>
public static class IdentifierIOS
{
    private const string ContentPath = "data/IdentifierIOS.json";

    private static readonly RunLocal<Data> Loaded = new(Load);

    public static Data Current => Loaded.Value;

    private static Data Load()
    {
        var data = new Data();
        if (File.Exists(Content.PathOf(ContentPath)))
        {
            Utils.Try(() => data = Content.Read<Data>(ContentPath), nameof(IdentifierIOS));
        }

        return data;
    }

    /// <summary>A store id and the bundle it belongs to.</summary>
    public sealed record Data(string Bundle = "", string Id = "")
    {
        public override string ToString() => $"{Bundle}:{Id}";
    }
}
