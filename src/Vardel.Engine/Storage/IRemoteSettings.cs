namespace Vardel.Engine;

/// <summary>The service that may override the game's named parameters after it has shipped.</summary>
public interface IRemoteSettings
{
    /// <summary>Raised when new values have arrived; a service whose values hold for the whole run has no such signal.</summary>
    Signal? Updated => null;

    /// <summary>The service's value of a float, int, string or bool parameter, or the fallback when it has none.</summary>
    T Get<T>(string name, T fallback);

    /// <summary>The service's value of a number that the game can use only from <paramref name="least"/> to
    /// <paramref name="most"/>, or the fallback when it has none or one outside them.</summary>
    T Get<T>(string name, T fallback, T least, T most)
        where T : struct, INumber<T> =>
        Get(name, fallback) is var value && value >= least && value <= most ? value : fallback;
}
