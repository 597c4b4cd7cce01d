/*
 * Sends notifications through one shared channel and icon. Register stores the icon under the same
 * path that Schedule names, and Schedule serves both this component's start and the button in
 * CreateNotification.
 */
using Quennoby.Art;
using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>Registers the game's channel when its scene starts, and schedules a notification 50 seconds ahead.</summary>
public sealed class NotificationManager : Component
{
    private static readonly NotificationChannel Channel = new("channel_id", "Default Channel", "Generic notifications", Importance.High);

    internal const string IconPath = "game_icon";

    public static void Register(Resources resources) => resources.Add(IconPath, () => Painter.Texture(
        96, 96, painter => painter.Clear(Theme.Accent).Fill(Icons.Car.Placed(12, 12, 3), Theme.OnAccent), repeats: false));

    /// <summary>
    /// The due time is the host's present time plus the delay, so 50 seconds at 12:00:00 gives
    /// 12:00:50.
    /// </summary>
    internal static void Schedule(App app, int seconds) =>
        app.Notifications.Send(new("عنوان نوتیفیکیشن", "متن نوتیفیکیشن", IconPath, app.Host.Now().AddSeconds(seconds)), Channel.Id);

    protected override void OnStart()
    {
        // Comes before Schedule, which refers to the channel by its id.
        App.Notifications.Register(Channel);
        Schedule(App, seconds: 50);
    }
}
