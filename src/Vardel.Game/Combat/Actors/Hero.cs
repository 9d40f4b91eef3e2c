namespace Vardel;

/// <summary>The player's character in a scene. He announces his coming and his end as <see cref="HeroEvent"/>s.</summary>
public sealed class Hero : Fighter, ISkillOwner
{
    private readonly PlayerInventory inventory = PlayerInventory.Find();
    private readonly PlayerInfo playerInfo = PlayerInfo.Find();
    private readonly PlayerStats stats = PlayerStats.Find();
    private bool announced;

    public Hero(GameObject model)
        : base(model) => IsPlayer = true;

    public override int Exp => 0;

    /// <summary>Counted from 0.</summary>
    public int Level => playerInfo.Level;

    public bool ScarfEquipped => inventory.HasScarf;

    /// <summary>Whether the cycle's match is played in the hero's own city.</summary>
    public bool Home => GameManager_Master.Instance?.IsHomeCityGame != false;

    public bool Alive => stats.Alive;

    /// <summary>Whether his fall cost him the scarf that he wore.</summary>
    public bool LostScarf { get; private set; }

    /// <summary>Switches the hero's lookout for a fight on or off.</summary>
    public void Activate(bool active) => Sibling<HeroBrain>().Active = active;

    protected override void OnCreated()
    {
        base.OnCreated();
        HeroEvent.Trigger(HeroEvent.Type.Spawned, this);
    }

    protected override void OnLateUpdate()
    {
        if (!announced)
        {
            announced = true;
            HeroEvent.Trigger(HeroEvent.Type.Initialized, this);
        }
    }

    protected override void OnDeath()
    {
        Enabled = false;
        base.OnDeath();
        LostScarf = !Arrested && inventory.DropScarf();

        HeroEvent.Trigger(Arrested ? HeroEvent.Type.Arrested : HeroEvent.Type.Died, this);
    }
}
