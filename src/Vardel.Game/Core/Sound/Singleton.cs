namespace QuennelGames;

/// <summary>The sound library's run-long service: made on first use, and never refused.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    public static T Instance => Vardel.SingletonLookup<T>.FindOrCreate();
}
