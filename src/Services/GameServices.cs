/*
 * Builds the services and files each one in the app by its type, which is how the properties look
 * it up again. AddServices therefore has to run before a game reads any of these properties.
 */
namespace Quennoby.Services;

/// <summary>Gives a game its services, and names them.</summary>
public static class GameServices
{
    extension(App app)
    {
        public Host Host => app.Service<Host>();
        public Settings Settings => app.Service<Settings>();
        public Links Links => app.Service<Links>();
        public Permissions Permissions => app.Service<Permissions>();
        public Gallery Gallery => app.Service<Gallery>();
        public Adverts Adverts => app.Service<Adverts>();
        public Downloads Downloads => app.Service<Downloads>();
        public Notifications Notifications => app.Service<Notifications>();
        public PushService Push => app.Service<PushService>();

        public void AddServices(Host host, IReadOnlyList<HouseAdvert> houseAdverts)
        {
            // Settings come first because Links is built from them.
            var (settings, lasting) = (Settings.Load(host, app.Log), app.Scenes.Lasting);
            app.Provide(host);
            app.Provide(settings);
            app.Provide(new Links(host, settings, app.Log));
            app.Provide(new Permissions(app.Log));
            app.Provide(new Gallery(app));
            // Downloads and Notifications work through callbacks such as OnFrame and OnStart, so
            // they are added to a scene as components, while Links, Gallery and the like are plain
            // objects.
            app.Provide(lasting.Add(new Adverts(houseAdverts)));
            app.Provide(lasting.Add(new Downloads(host)));
            app.Provide(lasting.Add(new Notifications(host)));
            app.Provide(new PushService(app.Log));
        }
    }
}
