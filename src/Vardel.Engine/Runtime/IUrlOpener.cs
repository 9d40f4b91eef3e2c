namespace Vardel.Engine;

/// <summary>The system's handler for web addresses.</summary>
public interface IUrlOpener
{
    /// <summary>Hands the address over; <paramref name="failed"/> runs, on any thread, when nothing could open it.</summary>
    void Open(Uri address, Action failed);
}
