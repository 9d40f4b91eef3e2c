namespace Vardel;

/// <summary>Posted on the event bus with the hero's threat, from 0 to 1, when he comes and after each of his crimes.</summary>
public readonly record struct PoliceEvent(float ThreatRate)
{
    public static void Trigger(float rate) => EventBus.Post(new PoliceEvent(rate));
}
