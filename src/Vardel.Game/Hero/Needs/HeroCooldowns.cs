namespace Vardel;

/// <summary>The five waits that limit how often items are used.</summary>
/// <param name="Alcohol">Runs while the hero is drunk.</param>
/// <param name="Energy">Blocks the next energy drink.</param>
/// <param name="Medicine">Blocks the next medicine.</param>
/// <param name="AntiEat">Blocks the next cure for overeating.</param>
/// <param name="AntiAlcohol">Blocks the next cure for being drunk.</param>
public sealed record HeroCooldowns(
    HeroCooldown Alcohol, HeroCooldown Energy, HeroCooldown Medicine, HeroCooldown AntiEat, HeroCooldown AntiAlcohol)
{
    private const string Path = "data/hero/cooldowns.json";

    private static readonly Asset<HeroCooldowns> Asset = new(Path, Read);

    public static HeroCooldowns Find() => Asset.Value;

    private static HeroCooldowns Read()
    {
        var cooldowns = Content.Read<HeroCooldowns>(Path);
        HeroCooldown[] all = [cooldowns.Alcohol, cooldowns.Energy, cooldowns.Medicine, cooldowns.AntiEat, cooldowns.AntiAlcohol];
        foreach (var cooldown in all)
        {
            cooldown.Load();
        }

        return cooldowns;
    }
}
