namespace Vardel.Engine;

/// <summary>The system's handler for web addresses.</summary>
public interface IUrlOpener
{
    void Open(Uri address);
}
