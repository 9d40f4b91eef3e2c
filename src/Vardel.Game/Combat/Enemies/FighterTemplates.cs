/*
 * Turns an enemy's config and level into a template. The name is settled at once, while the parts
 * are put together in Build when the template runs its callback on a fighter's object. The side
 * picks the layer, the colour and the ring; the level picks the health and the battle stats.
 */
namespace Vardel;

/// <summary>What a fighting bot is made of.</summary>
public static class FighterTemplates
{
    private const float BodyLiesSeconds = 5;
    private const float BarHeight = 2.35f;
    private const float RingAlpha = 0.95f;

    /// <summary>The object's name is what the daily tasks know a beaten bandit or rival by.</summary>
    public static Template For(EnemyConfig config, int level) => new(
        config.Side switch
        {
            FighterSide.Rival => $"{CharacterDrop.RivalName} {config.Id}",
            FighterSide.Bandit => $"{CharacterDrop.BanditName} {config.Id}",
            _ => config.Id,
        },
        fighter => Build(fighter, config, level));

    private static void Build(GameObject fighter, EnemyConfig config, int level)
    {
        // Set before the model is made, since the model's object copies its parent's layer on
        // creation.
        fighter.Layer = Layers.Of(config.Side);
        var (figure, color) = (CharacterModel.Create(config.Figure, fighter), ColorOf(config.Side));
        // A clear ring has an alpha of 0, which the renderer skips, so bandits and police stand
        // without one.
        figure.Renderer.Ring = config.Side is FighterSide.Ally or FighterSide.Rival ? color.WithAlpha(RingAlpha) : Color.Clear;

        var points = config.Curves.GetHealth(level);
        var health = new EnemyHealth { InitialHealth = points, MaximumHealth = points, DisposalDelay = BodyLiesSeconds };
        BotRoutes.Assign(fighter);
        fighter.Add(new RadarMarker(color));
        fighter.With(FighterBrains.Create(config), new CharacterEx(figure.GameObject, config, level), new CharacterBattleMode());
        var movement =
            Bodies.AddWalker(fighter, config.WalkSpeed, config.RunSpeed, weight: config.Figure.Girth * config.Figure.Girth);
        // The bar watches the very health added here. It scales with this person's own height: at
        // 1.06 it hangs about 2.49 metres up.
        fighter.With(
            new CharacterPathfinder(movement),
            new CharacterHandleWeapon(),
            new CharacterBuffs(),
            new CharacterDialog(),
            new CharacterDrop(config),
            new BattleStatsCharacter(config.Curves, level),
            health,
            new HealthBar(health, color, BarHeight * figure.Look.Height));
    }

    private static Color ColorOf(FighterSide side) => side switch
    {
        FighterSide.Ally => Theme.Grass,
        FighterSide.Police => Theme.Sky,
        _ => Theme.Danger,
    };
}
