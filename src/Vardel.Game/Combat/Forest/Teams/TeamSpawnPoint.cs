namespace Vardel;

/// <summary>Readies the hero for a team fight: stripped to his vest, fed and in full health.</summary>
public sealed class TeamSpawnPoint() : HeroSpawnPoint(Type.Forest)
{
    /// <summary>Whether the hero comes on fed and healed: for a fight to come, not for one already won.</summary>
    public bool Readies { get; set; } = true;

    public override void Setup(Hero hero)
    {
        if (hero.Model.Find<CharacterModel>() is { } model)
        {
            model.ShowBody("");
            model.ShowLegs("");
        }

        if (Readies)
        {
            var stats = PlayerStats.Find();
            stats.SetHealth(1);
            stats.SetSatiety(1);
        }

        hero.Rotate(Transform.Forward);
        hero.GameObject.Add(new HeroPointer(hero));
    }
}
