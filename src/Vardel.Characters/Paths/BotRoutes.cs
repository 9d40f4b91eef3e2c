namespace Vardel.Characters;

/// <summary>Says what kind of path the bots that are created below this object walk.</summary>
public sealed class BotRoutes(Func<BotPath> createPath) : Component
{
    /// <summary>Gives a new bot its path, when one of its ancestors hands out any.</summary>
    public static void Assign(GameObject bot)
    {
        if (bot.FindInParents<BotRoutes>() is { } routes)
        {
            bot.Add(routes.CreatePath());
        }
    }

    private BotPath CreatePath() => createPath();
}
