namespace Quennoby.Game.Monetisation;

/// <summary>A button's notification, on the channel that <see cref="NotificationManager"/> registers.</summary>
public sealed class CreateNotification : Component
{
    public void createNotificationAction() => NotificationManager.Schedule(App, seconds: 5);
}
