namespace Vardel;

/// <summary>The hero's status records: entries that only show his states. They are never saved.</summary>
public sealed class PlayerBuffs : Component
{
    public const string OverdrinkId = "overdrink";
    public const string ChargedId = "charged";
    public const string OvereatId = "overeat";
    public const string HungryId = "hungry";
    public const string EncryptionId = "encryption";

    private readonly List<IBuff> buffs = [];

    public IReadOnlyList<IBuff> Buffs => buffs;

    /// <summary>The hero actor's own buffs, in a scene that has him.</summary>
    public CharacterBuffs? Live { get; set; }

    public static PlayerBuffs Find() => PlayerData.Get<PlayerBuffs>();

    public IBuff? GetBuff(string id) => buffs.Find(buff => buff.Id == id);

    /// <summary>Fills a list with the records, then the live buffs, that have not run out.</summary>
    public void ListCurrent(List<IBuff> current)
    {
        current.Clear();
        current.AddRange(buffs);
        current.AddRange(Live?.Buffs ?? []);
        current.RemoveAll(static buff => buff.Expired);
    }

    /// <summary>Adds a record, unless one of that id is there already.</summary>
    public void AddBuff(string id, float startTime, float duration) => Add(new TimedBuff(id, startTime, duration));

    public void RemoveBuff(string id)
    {
        if (GetBuff(id) is { } buff)
        {
            buffs.Remove(buff);
            HeroEventBuff.Trigger(HeroEventBuff.Type.BuffRemoved, buff);
        }
    }

    /// <summary>Removes the records that have run out.</summary>
    public void Check()
    {
        for (var i = buffs.Count - 1; i >= 0; i--)
        {
            if (buffs[i].Expired)
            {
                RemoveBuff(buffs[i].Id);
            }
        }
    }

    /// <summary>Shows him drunk for as long as the wait of being drunk runs, which goes on while the game sleeps.</summary>
    public void Overdrink(HeroCooldown wait) => Add(new WaitRecord(OverdrinkId, wait));

    public void UseEnergy(float duration) => AddBuff(ChargedId, Time.Now, duration);

    public void UseAntiAlcohol() => RemoveBuff(OverdrinkId);

    public void Overeat(bool on) => Switch(OvereatId, on);

    public void Hungry(bool on) => Switch(HungryId, on);

    public void Encrypt(bool on) => Switch(EncryptionId, on);

    private void Add(IBuff record)
    {
        if (GetBuff(record.Id) is { Expired: true })
        {
            RemoveBuff(record.Id);
        }

        if (GetBuff(record.Id) is null)
        {
            buffs.Add(record);
            HeroEventBuff.Trigger(HeroEventBuff.Type.BuffAdded, record);
        }
    }

    private void Switch(string id, bool on)
    {
        if (on)
        {
            AddBuff(id, Time.Now, 0);
        }
        else
        {
            RemoveBuff(id);
        }
    }
}
