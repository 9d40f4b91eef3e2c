namespace Vardel;

/// <summary>A buff of some kind on one character. As it stands it only shows its icon.</summary>
public class LiveBuff(CharacterBuff kind, float startTime, float duration)
    : TimedBuff(kind.Id, startTime, duration), ICharacterBuff
{
    public string Title => kind.Title;

    public string Descr => kind.Descr;

    public Sprite Icon => kind.Icon;

    public virtual void Apply()
    {
    }

    public virtual void Remove()
    {
    }
}
