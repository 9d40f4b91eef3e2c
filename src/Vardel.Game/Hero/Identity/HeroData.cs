using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Vardel;

/// <summary>Who the hero is. The fields and their order are the saved format.</summary>
/// <param name="Name">The nickname, which is also the login on the server.</param>
/// <param name="Sex">0 for a man, 1 for a woman.</param>
/// <param name="HideScarf">The scarf is worn, but not shown.</param>
public sealed record HeroData(
    string Name = "",
    int Sex = 0,
    bool HideScarf = false,
    string ClubId = "",
    string HairId = "",
    string FaceId = "",
    string BeardId = "")
{
    public const int Male = 0;
    public const int Female = 1;

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.BasicLatin, UnicodeRanges.Cyrillic),
    };

    /// <summary>The identity in a text, or none when it holds no readable one.</summary>
    public static HeroData? FromJson(string text) =>
        PlainJson.TryRead<HeroData>(text, Options) is { } data ? data with { Sex = data.Sex == Female ? Female : Male } : null;

    public string ToJson() => JsonSerializer.Serialize(this, Options);
}
