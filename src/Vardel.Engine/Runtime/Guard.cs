namespace Vardel.Engine;

/// <summary>Runs game code on the engine's behalf, so that its failure is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
