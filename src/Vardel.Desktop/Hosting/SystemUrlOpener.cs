using System.ComponentModel;
using System.Diagnostics;

namespace Vardel.Desktop;

/// <summary>Hands an address to the desktop's default program.</summary>
internal sealed class SystemUrlOpener : IUrlOpener
{
    public void Open(Uri address, Action failed)
    {
        try
        {
            // The launcher returns at once; a launcher that finds no browser says so only by how it exits.
            var launcher = Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });
            if (launcher is null)
            {
                return;
            }

            launcher.EnableRaisingEvents = true;
            launcher.Exited += (_, _) =>
            {
                if (launcher.ExitCode != 0)
                {
                    failed();
                }

                launcher.Dispose();
            };
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"SystemUrlOpener: nothing opens {address}: {exception.Message}");
            failed();
        }
    }
}
