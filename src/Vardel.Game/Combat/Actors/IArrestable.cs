namespace Vardel;

/// <summary>A character that the police can take in.</summary>
public interface IArrestable
{
    /// <summary>Called when an officer's blow is about to finish the character.</summary>
    void Arrest();
}
