namespace Vardel.Engine;

/// <summary>A picture of the content, by name: "items/bat" is pictures/items/bat.svg.</summary>
public sealed record Sprite(string Name)
{
    public string FilePath => Content.PathOf($"pictures/{Name}.svg");

    public bool Exists => File.Exists(FilePath);

    public override string ToString() => Name;
}
