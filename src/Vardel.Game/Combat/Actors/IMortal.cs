namespace Vardel;

/// <summary>A character that can be beaten.</summary>
public interface IMortal
{
    /// <summary>Raised with the character that has just fallen.</summary>
    Signal<IMortal> OnDie { get; }

    /// <summary>The experience that the winner earns.</summary>
    int Exp { get; }
}
