namespace KYV;

/// <summary>Announces turns between landscape and portrait. It watches only while somebody listens.</summary>
public sealed class OrientationMonitor : AgentObject<OrientationMonitor>
{
    private static readonly RunLocal<SafeEvent> Changed = new(() => new());

    private bool landscape = CheckLandscapeOrientation();

    /// <summary>A device that cannot turn takes no subscribers.</summary>
    public static event Action OnOrientationChanged
    {
        add
        {
            if (Device.Current.CanRotate)
            {
                CheckAgent().Enabled = true;
                Changed.Value.Add(value);
            }
        }
        remove
        {
            Changed.Value.Remove(value);
            Agent?.Enabled = Changed.Value.Count > 0;
        }
    }

    public static bool CheckLandscapeOrientation() => Device.Current.IsLandscape;

    /// <summary>The orientation that was last announced.</summary>
    public static bool IsLandscape() => CheckAgent().landscape;

    protected override void OnUpdate()
    {
        if (Changed.Value.Count > 0 && landscape != CheckLandscapeOrientation())
        {
            landscape = !landscape;
            Log.Error("Changed");
            Changed.Value.Invoke();
        }
    }
}
