namespace Vardel;

/// <summary>The live buffs of a character, one of each id at most.</summary>
public class CharacterBuffs : CharacterAbility
{
    private const float CheckDuration = 0.5f;

    private readonly List<ICharacterBuff> buffs = [];
    private Timer durationTimer = new(CheckDuration);

    public IReadOnlyList<ICharacterBuff> Buffs => buffs;

    /// <summary>Applies a buff, in place of an earlier one of its id.</summary>
    public void Add(ICharacterBuff? buff)
    {
        if (buff is not null)
        {
            Remove(buff.Id);
            AddBuff(buff);
        }
    }

    public void Remove(ICharacterBuff? buff)
    {
        if (buff is not null && buffs.Contains(buff))
        {
            RemoveBuff(buff);
        }
    }

    public void Remove(string id) => Remove(GetBuff(id));

    public ICharacterBuff? GetBuff(string id) => buffs.Find(buff => buff.Id == id);

    /// <summary>Forgets the buffs without undoing them.</summary>
    public void ClearBuffs() => buffs.Clear();

    protected override void Initialization() => durationTimer.Run();

    protected override void ProcessAbility()
    {
        if (!durationTimer.Lap())
        {
            return;
        }

        for (var i = buffs.Count - 1; i >= 0; i--)
        {
            if (buffs[i].Expired)
            {
                RemoveBuff(buffs[i]);
            }
        }

        Tick();
    }

    protected override void OnDeath() => ClearBuffs();

    protected virtual void AddBuff(ICharacterBuff buff)
    {
        buff.Apply();
        buffs.Add(buff);
    }

    protected virtual void RemoveBuff(ICharacterBuff buff)
    {
        buff.Remove();
        buffs.Remove(buff);
    }

    /// <summary>Runs after each check for expired buffs.</summary>
    protected virtual void Tick()
    {
    }
}
