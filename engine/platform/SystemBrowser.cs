using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Kavelor.Engine;

/// <summary>Opens http and https addresses in the system's browser. Anything else could start a program, and is refused.</summary>
public sealed class SystemBrowser(ILogger log) : IUrlOpener
{
    public void Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            log.LogWarning("'{Url}' is not a web address and was not opened.", url);
            return;
        }
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            log.LogWarning(error, "No browser could be started for {Url}.", url);
        }
    }
}
