namespace Vardel.Characters;

/// <summary>Something that lies in the world until the player's character walks into its trigger.</summary>
public abstract class PickableItem(Collider trigger) : Component
{
    protected override void OnEnabled() => WhileEnabled(trigger.Entered, OnEntered);

    /// <summary>Hands the thing over; false leaves it, or what is left of it, lying.</summary>
    protected abstract bool Pick(Character picker);

    private void OnEntered(Collider other)
    {
        if (other.FindSibling<Character>() is { IsPlayer: true } picker && Pick(picker))
        {
            GameObject.Destroy();
        }
    }
}
