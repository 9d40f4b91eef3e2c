namespace KYV;

/// <summary>Runs routines for code that has no component: for the whole run, or until the scene ends.</summary>
public sealed class CoroutineHandler : AgentObject<CoroutineHandler>
{
    private static readonly RunLocal<ForThisScene?> CoroutinesOnScene = new();

    private static Component SceneHost => CoroutinesOnScene.Value is { IsAlive: true } host
        ? host
        : CoroutinesOnScene.Value = GameObject.Compose(() => new GameObject("CoroutineOnScene").Add(new ForThisScene()));

    public static Routine Start(IEnumerable<Wait> routine, bool bindOnScene) =>
        (bindOnScene ? SceneHost : CheckAgent()).StartRoutine(routine);

    public static Routine Start(Wait instruction, Action callback, bool bindOnScene, bool repeating = false) =>
        Start(InstructionCallback(instruction, callback, repeating), bindOnScene);

    public static Routine StartOnScene(IEnumerable<Wait> routine) => Start(routine, bindOnScene: true);

    public static void Stop(Routine? routine) => routine?.Stop();

    public static void StopAllOnScene() => CoroutinesOnScene.Value?.StopRoutines();

    /// <summary>Waits and calls back, once or for good; a failing call does not end the repetition.</summary>
    public static IEnumerable<Wait> InstructionCallback(Wait instruction, Action callback, bool repeating)
    {
        do
        {
            yield return instruction;
            Utils.Try(callback, nameof(CoroutineHandler));
        }
        while (repeating);
    }

    /// <summary>Carries the routines that end with the scene.</summary>
    private sealed class ForThisScene : Component;
}
