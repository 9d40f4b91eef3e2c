namespace Vardel;

/// <summary>Opens a place's screen each time the hero walks into the trigger on its object.</summary>
public abstract class LocationTrigger : Component
{
    protected static void Show(GameObject screen) => screen.Get<Location_Master>().CallEventShowLocation();

    protected override void OnEnabled() => WhileEnabled(Sibling<Collider>().Entered, OnEntered);

    protected abstract void Open();

    private void OnEntered(Collider visitor)
    {
        if (visitor.FindSibling<Hero>() is not null)
        {
            Open();
        }
    }
}
