using System.Diagnostics;

namespace Plumwick.Engine.Platform;

/// <summary>
/// Opens a web page in the system's browser. Only absolute http and https addresses are opened, and the browser is
/// started with an argument list, never through a shell, so an address cannot run anything else.
/// </summary>
public sealed class WebPageOpener
{
    private readonly Log _log;
    private readonly Action<ProcessStartInfo> _start;

    /// <summary>An opener that starts <c>xdg-open</c>; tests pass their own <paramref name="start"/>.</summary>
    public WebPageOpener(Log log, Action<ProcessStartInfo>? start = null)
    {
        _log = log;
        _start = start ?? (info => Process.Start(info)?.Dispose());
    }

    /// <summary>Opens the address; returns false (and logs why) when it is refused or the browser cannot start.</summary>
    public bool Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            _log.Warning($"Refused to open '{Log.Outside(address)}': only http and https addresses are opened.");
            return false;
        }
        var info = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            _start(info);
            return true;
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            _log.Warning($"Could not open '{Log.Outside(uri.AbsoluteUri)}': {exception.Message}");
            return false;
        }
    }
}
