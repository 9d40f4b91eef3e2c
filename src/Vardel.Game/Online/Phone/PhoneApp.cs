namespace Vardel;

/// <summary>An icon on the phone's home screen.</summary>
/// <param name="Name">One of the <see cref="PhoneApps"/>.</param>
/// <param name="Title">The caption under the icon and over the open app.</param>
/// <param name="Icon">Its picture.</param>
public sealed record PhoneApp(string Name, string Title, Sprite Icon)
{
    private static readonly Asset<PhoneApp[]> Asset = new("data/phone/apps.json");

    /// <summary>The apps, in the order of their icons.</summary>
    public static IReadOnlyList<PhoneApp> All => Asset.Value;
}
