namespace Vardel;

/// <summary>One of the hero's actions, of which his <see cref="HeroBrain"/> lets one run at a time.</summary>
public interface IControllableAbility
{
    /// <summary>Whether another action may stop this one while it runs.</summary>
    bool CanInterrupt { get; }

    bool Running { get; }

    void Run();

    void Stop();
}
