namespace Quennoby.Services;

/// <summary>Shows notifications at their time while the game runs: through the desktop's notifier, or failing that in the window.</summary>
public sealed class Notifications : Component
{
    private readonly Host host;
    private readonly Dictionary<string, NotificationChannel> channels = [];
    private readonly PriorityQueue<(Notification Notification, NotificationChannel Channel), double> waiting = new();
    private int lastId;

    internal Notifications(Host host) => this.host = host;

    public void Register(NotificationChannel channel) => channels[channel.Id] = channel;

    /// <summary>Returns the notification's id, or 0 and logs why if the channel has not been registered.</summary>
    public int Send(Notification notification, string channelId)
    {
        if (!channels.TryGetValue(channelId, out var channel))
        {
            Log.Warn($"A notification was dropped: there is no channel \"{channelId}\".");
            return 0;
        }
        waiting.Enqueue((notification, channel), Clock.RealTime + (notification.FireTime - host.Now()).TotalSeconds);
        return ++lastId;
    }

    protected override void OnStart() => Run(Deliver());

    // One at a time, so that those shown in the window never lie on each other.
    private IEnumerable<Wait> Deliver()
    {
        while (true)
        {
            while (!waiting.TryPeek(out _, out var due) || due > Clock.RealTime) yield return Wait.NextFrame;
            var (notification, channel) = waiting.Dequeue();
            if (host.Notify is { } notify)
            {
                var taken = Task.Run(() => notify(notification, channel));
                while (!taken.IsCompleted) yield return Wait.NextFrame;
                if (taken.Result) continue;
            }
            foreach (var wait in NotificationPopup.Show(Scene, notification)) yield return wait;
        }
    }
}
