namespace Vardel;

/// <summary>One player's body in the arena. It has no will of its own: it only shows what the server reports.</summary>
public sealed class CharacterPVP(CharacterModel figure) : Character(figure.GameObject)
{
    public const int NoSkill = -1;

    private const float EnergyScale = 100;

    private HeroEnergyPVP? heroEnergy;

    /// <summary>The club whose colours the fighter wears.</summary>
    public ClubConfig Club { get; private set; } = ClubsConfig.Find().Clubs[0];

    public string Nickname => GameObject.Name;

    public CharacterModel Figure => figure;

    /// <summary>Whether the server would accept a swing.</summary>
    public bool CanAttack { get; set; }

    /// <summary>Whether the server has the fighter blocking or dodging.</summary>
    public bool Busy { get; set; }

    public bool HasLeft { get; private set; }

    public HealthPVP Vitals => field ??= Sibling<HealthPVP>();

    private CharacterMovementPVP Mover => field ??= Sibling<CharacterMovementPVP>();

    private CharacterHandleWeaponPVP Weapon => field ??= Sibling<CharacterHandleWeaponPVP>();

    private List<CharacterSkillPVP> Skills => field ??= [.. GameObject.Components.OfType<CharacterSkillPVP>()];

    public static InputManagerEx.AbilityType GetAbilityType(int index) =>
        index is >= 0 and <= 2 ? InputManagerEx.AbilityType.Skill1 + index : InputManagerEx.AbilityType.None;

    public void Setup(float hp, float energy, ClubConfig club)
    {
        Vitals.Fill(Maths.RoundToInt(hp));
        heroEnergy = FindSibling<HeroEnergyPVP>();
        UpdateEnergy(energy);
        Club = club;
        figure.SetupClubColors(club);
        figure.ShowScarf(true);
    }

    public void Move(Vector3 point) => Mover.Move(point);

    public void Run(bool run) => Mover.Run(run);

    /// <summary>Swings, and gives the seconds until the blow falls.</summary>
    public float Attack() => Weapon.Attack();

    public void Block() => Sibling<CharacterBlockPVP>().Run();

    public void Dodge() => Sibling<CharacterDodgePVP>().Run();

    public void Skill(int index)
    {
        var type = GetAbilityType(index);
        if (Skills.Find(skill => skill.AbilityType == type) is { } found)
        {
            found.Run();
        }
        else
        {
            Log.Warning($"skill with index ={index} and abilityType = {type} not found");
        }
    }

    public void Damage(float damage, CharacterPVP attacker, int skillIndex)
    {
        if (skillIndex == NoSkill)
        {
            Take(Maths.RoundToInt(damage), attacker, ArenaConfig.Find().Fists);
            return;
        }

        var skill = Skills[skillIndex];
        After(skill.AttackDelay, () => Take(Maths.RoundToInt(damage), attacker, skill.Weapon));
    }

    public void SpendEnergy(float playerEnergy) => heroEnergy?.Spend((int)MathF.Floor(playerEnergy));

    public void RestoreEnergy(float playerEnergy) => heroEnergy?.Restore((int)MathF.Floor(playerEnergy));

    public void UpdateEnergy(float playerEnergy) => heroEnergy?.Set(playerEnergy / EnergyScale);

    /// <summary>The player has gone, which the server counts as being down.</summary>
    public void Leave()
    {
        HasLeft = true;
        Vitals.Kill();
    }

    private void Take(int damage, CharacterPVP attacker, WeaponConfig weapon)
    {
        if (damage > 0)
        {
            FightFeedbacks.Hit(weapon, attacker.IsPlayer).Play(GameObject, attacker.Transform.Position);

            // No moment of invulnerability: it would swallow blows that the server has already counted.
            Vitals.Damage(damage, attacker.GameObject, invincibilityDuration: 0);
        }
    }
}
