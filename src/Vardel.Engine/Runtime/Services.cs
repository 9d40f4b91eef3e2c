namespace Vardel.Engine;

/// <summary>The outside services that a host hands to a run, each under its interface.</summary>
public sealed class Services
{
    private readonly Dictionary<Type, object> services = [];

    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The host supplied no {typeof(T).Name}.");

    public static T? Find<T>() where T : class => (T?)GameEngine.Current.Setup.Services.services.GetValueOrDefault(typeof(T));

    /// <summary>Supplies a service, in place of an earlier one of the same type.</summary>
    public Services With<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return this;
    }
}
