namespace Vardel.Engine;

/// <summary>The service that may override the game's named parameters after it has shipped.</summary>
public interface IRemoteSettings
{
    /// <summary>The service's value of a float, int, string or bool parameter, or the fallback when it has none.</summary>
    T Get<T>(string name, T fallback);
}
