namespace Vardel.Tests;

/// <summary>Remote settings that a test changes while the game runs.</summary>
internal sealed class FakeRemoteSettings : Dictionary<string, object>, IRemoteSettings
{
    public Signal Updated { get; } = new();

    public T Get<T>(string name, T fallback) => TryGetValue(name, out var value) ? (T)value : fallback;
}
