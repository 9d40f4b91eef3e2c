namespace Vardel;

/// <summary>Switches its object off while the hero is busy with an activity.</summary>
public sealed class HeroActivity : Component
{
    protected override void OnStart()
    {
        WhileAlive(ActivityManager_Master.Instance?.EventActivityStarted, _ => GameObject.SetActive(false));
        WhileAlive(ActivityManager_Master.Instance?.EventActivityComplete, (_, _) => GameObject.SetActive(true));
    }
}
