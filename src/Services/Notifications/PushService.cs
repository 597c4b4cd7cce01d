namespace Quennoby.Services;

/// <summary>The push service is only ever initialised. No server stands behind it, so nothing is sent and nothing arrives.</summary>
public sealed class PushService(Log log)
{
    /// <param name="showServicesDialog">Whether the player may be asked to install system services; none is needed here.</param>
    public void Initialise(bool showServicesDialog) =>
        log.Info($"Push service initialised, with the services dialog {(showServicesDialog ? "allowed" : "forbidden")}.");
}
