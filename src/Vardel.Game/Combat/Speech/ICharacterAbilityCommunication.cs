namespace Vardel;

/// <summary>Somebody the hero can talk to.</summary>
public interface ICharacterAbilityCommunication
{
    Transform Transform { get; }

    /// <summary>Whether he is ready to be talked to now.</summary>
    bool Available { get; }

    void Trigger();
}
