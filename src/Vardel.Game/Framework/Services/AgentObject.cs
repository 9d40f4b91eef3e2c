namespace KYV;

/// <summary>A service component that exists once, on the service container, from its first use.</summary>
public abstract class AgentObject<T> : Component where T : AgentObject<T>, new()
{
    private static readonly RunLocal<T?> Slot = new();

    /// <summary>The live instance, if there is one.</summary>
    public static T? Agent => Slot.Value is { IsAlive: true } agent ? agent : null;

    public static T CheckAgent() => Agent ?? ServiceContainer.AddComponent<T>();

    /// <summary>Destroys an object after a delay, unless it is the one that all the services live on.</summary>
    public static void Destroy(GameObject target, float delaySeconds = 0)
    {
        if (target == ServiceContainer.Container)
        {
            Log.Error("It is impossible to destroy a service container!");
        }
        else
        {
            target.DestroyAfter(delaySeconds);
        }
    }

    protected sealed override void OnCreated()
    {
        if (Agent is null)
        {
            Slot.Value = (T)this;
        }
        else
        {
            Destroy();
        }
    }
}
