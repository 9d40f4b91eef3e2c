using System.ComponentModel;
using System.Diagnostics;

namespace Vardel.Desktop;

/// <summary>Hands an address to the desktop's default program.</summary>
internal sealed class SystemUrlOpener : IUrlOpener
{
    public void Open(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"SystemUrlOpener: nothing opens {address}: {exception.Message}");
        }
    }
}
