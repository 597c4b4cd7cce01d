namespace Quennoby.Services;

/// <summary>Its texts are as typed: whoever shows them shapes them.</summary>
/// <param name="SmallIcon">The path of a packaged texture.</param>
public sealed record Notification(string Title, string Text, string SmallIcon, DateTime FireTime);

public enum Importance { Low = 2, Default = 3, High = 4 }

public sealed record NotificationChannel(string Id, string Name, string Description, Importance Importance);
