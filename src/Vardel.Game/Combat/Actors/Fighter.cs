namespace Vardel;

/// <summary>A character who can be beaten or arrested: the hero or a fighting bot.</summary>
public abstract class Fighter(GameObject model) : Character(model), IMortal, IArrestable
{
    public Signal<IMortal> OnDie { get; } = new();

    public abstract int Exp { get; }

    protected bool Arrested { get; private set; }

    protected override Stance DeathStance => Arrested ? Stance.Cuffed : Stance.Fallen;

    public void Arrest() => Arrested = true;

    protected override void OnDeath()
    {
        base.OnDeath();
        (Arrested ? FightFeedbacks.Arrest : FightFeedbacks.Fall).Play(GameObject);
        OnDie.Raise(this);
    }
}
