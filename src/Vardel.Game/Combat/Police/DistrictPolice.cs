/*
 * Begins its work when the hero spawns: it opens a fresh crime book and sends out the officers,
 * each of whom is replaced when he dies. From then on OnBlow sorts the blows, booking those of
 * outsiders and turning an officer's finishing blow into an arrest. The hero's entry sets
 * HeroThreatRate, which is posted as a PoliceEvent for the view, while the officers' decisions
 * read IsWanted, Mobilization and HeroTarget.
 */
namespace Vardel;

/// <summary>
/// A district's police force and its crime book. Every blow but an officer's is a crime, whoever began the fight.
/// </summary>
/// <param name="configs">The officers' archetypes, taken in turn.</param>
/// <param name="cooldown">The saved pursuit, which outlives the visit.</param>
public sealed class DistrictPolice(IReadOnlyList<EnemyConfig> configs, HeroCooldownPolice? cooldown) : Component
{
    public const float ThreatValue = 1;
    public const int MaxCount = 5;

    private const int LevelsAboveHero = 10;

    private readonly List<IMortal> officers = [];
    private readonly Dictionary<IMortal, float> crimes = [];
    private Hero? hero;
    private int lastConfigIndex;

    /// <summary>The threat at which the police mobilize.</summary>
    public float MaxThreatValue { get; init; } = 10;

    public IReadOnlyList<IMortal> Officers => officers;

    /// <summary>
    /// Relies on the hero having an entry from his spawn onwards. Book finds that entry there and
    /// so does not hook CrimeDown to him, which keeps it in place after his death.
    /// </summary>
    public float HeroThreatRate => hero is null ? 0 : crimes[hero] / MaxThreatValue;

    /// <summary>Whether every officer hunts the hero.</summary>
    public bool Mobilization => hero is { Alive: true } && HeroThreatRate >= 1;

    public Transform? HeroTarget => hero?.Transform;

    public bool IsWanted(Transform? target) =>
        target?.GameObject.Find<IMortal>() is { } suspect && crimes.GetValueOrDefault(suspect) > 0;

    public void UpdateThreat() => PoliceEvent.Trigger(HeroThreatRate);

    protected override void OnEnabled()
    {
        WhileEnabled(EventBus.Of<HeroEvent>(), HeroEvent.OnSpawn(OnHeroSpawned));
        WhileEnabled(EventBus.Of<DamageTakenEvent>(), OnBlow);
    }

    private void OnHeroSpawned(Hero spawned)
    {
        hero = spawned;
        crimes.Clear();
        // A pursuit still running from an earlier visit carries its threat over; otherwise he
        // starts at 0. The entry must exist before UpdateThreat reads it.
        crimes[hero] = cooldown is { Available: false } ? cooldown.Threat : 0;
        SpawnOfficers();
        UpdateThreat();
    }

    private void SpawnOfficers()
    {
        officers.Clear();
        for (var i = 0; i < MaxCount; i++)
        {
            SpawnOfficer();
        }
    }

    private void SpawnOfficer()
    {
        // Goes round the archetypes: with three, the first five officers take 0, 1, 2, 0, 1 and
        // the first replacement takes 2. An empty list would divide by zero. A hero of level 4
        // meets officers of level 14.
        var officer = configs[lastConfigIndex++ % configs.Count].Create((hero?.Level ?? 0) + LevelsAboveHero, GameObject);
        officer.OnDie.Add(OfficerDown);
        officers.Add(officer);
    }

    private void OfficerDown(IMortal officer)
    {
        officer.OnDie.Remove(OfficerDown);
        officers.Remove(officer);
        SpawnOfficer();
    }

    private void OnBlow(DamageTakenEvent blow)
    {
        // Harm without an instigator, or from one that is not a mortal, is nobody's crime.
        if (blow.Instigator?.Find<IMortal>() is not { } attacker)
        {
            return;
        }

        if (!officers.Contains(attacker))
        {
            Book(attacker);
        }
        else if (blow is { CurrentHealth: 0, AffectedCharacter: IArrestable beaten })
        {
            beaten.Arrest();
        }
    }

    private void Book(IMortal offender)
    {
        if (crimes.TryAdd(offender, 0))
        {
            offender.OnDie.Add(CrimeDown);
        }

        // Capped so that the rate stops at 1: with the default maximum of 10, three blows give 0.3
        // and the tenth mobilizes the police.
        crimes[offender] = MathF.Min(crimes[offender] + ThreatValue, MaxThreatValue);
        if (offender == hero)
        {
            // Comes after the sum is stored, since Mobilization is worked out from it; the tenth
            // blow is therefore already saved as a mobilization.
            cooldown?.Apply(crimes[offender], Mobilization);
            UpdateThreat();
        }
    }

    private void CrimeDown(IMortal offender)
    {
        offender.OnDie.Remove(CrimeDown);
        crimes.Remove(offender);
    }
}
