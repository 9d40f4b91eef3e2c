namespace KYV.ADS.Mediation;

/// <summary>The adapters that a build carries, by the name of their network.</summary>
public static class AdProviders
{
    private static readonly RunLocal<Dictionary<string, Func<IAdProvider?>>> Factories = new(() => []);

    public static void Register(string network, Func<IAdProvider?> create) => Factories.Value[network] = create;

    public static Func<IAdProvider?>? Find(string network) => Factories.Value.GetValueOrDefault(network);
}
