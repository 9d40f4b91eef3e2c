namespace Vardel;

/// <summary>The measures and colours of the messages app.</summary>
/// <param name="MinSearchNameLength">The shortest text that can be searched for.</param>
/// <param name="ContactSelectedColor">The background of the selected contact.</param>
/// <param name="ContactDefaultColor">The background of the other contacts.</param>
public sealed record ChatSettings(int MinSearchNameLength, Color ContactSelectedColor, Color ContactDefaultColor)
{
    private static readonly Asset<ChatSettings> Asset = new("data/phone/chat.json");

    public static ChatSettings Find() => Asset.Value;
}
