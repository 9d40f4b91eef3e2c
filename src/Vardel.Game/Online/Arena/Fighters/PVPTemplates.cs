namespace Vardel;

/// <summary>What the arena's fighters are made of.</summary>
public static class PVPTemplates
{
    /// <summary>The player's fighter, who looks as his hero does.</summary>
    public static Template Own(PlayerInfo hero) => new("Own fighter", body =>
    {
        var figure = Build(body, hero.GetSkin(hero.Sex).Model, isPlayer: true);
        body.Add(new HeroEquipment(figure, hero, PlayerInventory.Find()));
    });

    /// <summary>Anybody else: the server does not tell how a player looks.</summary>
    public static Template Stranger() => new("Fighter", body => Build(body, ArenaConfig.Find().Stranger, isPlayer: false));

    private static CharacterModel Build(GameObject body, FigureTemplate outfit, bool isPlayer)
    {
        var (config, rules) = (ArenaConfig.Find(), ArenaConfig.Rules);
        var fists = ((MeleeWeaponConfig)config.Fists).Unarmed;
        body.Layer = Layers.Arena;
        var figure = CharacterModel.Create(outfit, body);

        // The server keeps the fighters apart and inside, so nothing here may stand in their way.
        var collider = body.Add(new CapsuleCollider(Bodies.Radius, Bodies.Height) { Moves = true, Enabled = false });
        var hands = new HeroHandsPVP(fists) { AbilityPermitted = false };
        body.With(
            new CharacterPVP(figure) { IsPlayer = isPlayer, RestStance = Stance.Guard },
            new CharacterController(collider),
            new HealthPVP { DeathFeedbacks = FightFeedbacks.Fall },
            new HeroEnergyPVP(rules.MaxEnergy, rules.EnergyPerSecond),
            new CharacterMovementPVP(config.SmoothTime),
            new CharacterOrientation(),
            new CharacterHandleWeaponPVP { InitialWeapon = fists, AbilityPermitted = false },
            hands,
            new CharacterBlockPVP(config.Block.TimedAs(rules.Block)),
            new CharacterDodgePVP(config.Dodge.TimedAs(rules.Evasion)));
        foreach (var (index, skill) in config.Skills.Index())
        {
            var weapon = (MeleeWeaponConfig)(skill.Weapon ?? config.Fists);
            var timing = skill.TimedAs(rules.Specials[index]);
            body.Add(new CharacterSkillPVP(
                timing, CharacterPVP.GetAbilityType(index), weapon, hands)
            { AttackDelay = config.AttackDelay });
        }

        return figure;
    }
}
