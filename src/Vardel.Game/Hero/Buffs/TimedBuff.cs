namespace Vardel;

/// <summary>A buff that does nothing but run out: a status record, and the base of the live buffs.</summary>
public class TimedBuff(string id, float startTime, float duration) : IBuff
{
    public string Id => id;

    public float StartTime => startTime;

    public float Duration => duration;

    public float TimeLeft => duration > 0 ? duration + startTime - Time.Now : 0;

    public bool Expired => duration > 0 && Time.Now > startTime + duration;
}
