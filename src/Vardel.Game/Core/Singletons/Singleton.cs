namespace Vardel;

/// <summary>A service that is made on first use and lives for the whole run.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    /// <summary>The service; null only while the application is tearing its objects down.</summary>
    public static T? Instance
    {
        get
        {
            if (!Application.IsQuitting)
            {
                return SingletonLookup<T>.FindOrCreate();
            }

            Log.Warning($"[Singleton] Instance '{typeof(T)}' already destroyed on application quit. "
                + "Won't create again - returning null.");
            return null;
        }
    }

    /// <summary>The service, for code that never runs during the tear-down.</summary>
    public static T Required =>
        Instance ?? throw new InvalidOperationException($"{typeof(T).Name} is gone: the game is quitting.");

    protected override void OnDestroyed() => Log.Info("applicationIsQuitting name = " + GameObject.Name);
}
