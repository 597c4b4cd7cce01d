/*
 * Builds the main menu's canvas and passes its button presses to a ManagerScript. The constructor
 * has no manager yet, so it creates the widgets and has On note each button with its handler; Bind
 * later supplies the manager and attaches them. Until Bind has run, those buttons do nothing and
 * the settings panel holds no options. Open and Close swap the menu's own panel with one other
 * panel.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Services;

namespace Quennoby.Game.Shell;

/// <summary>The main menu, and the panels that it opens.</summary>
public sealed class InitialMenu
{
    /// <summary>
    /// Handlers take the manager as an argument because the constructor, which writes them, is not
    /// given one.
    /// </summary>
    private readonly List<(Button Button, Action<ManagerScript> Handler)> bindings = [];
    private readonly Widget settingPanel;
    private readonly Label greeting;

    public InitialMenu(Scene scene)
    {
        canvasForInitialState = scene.Canvas("canvasForInitialState");
        initialPanel = canvasForInitialState.Group("initialPanel");
        AddPlaces(initialPanel.MainMenuColumn("بخر، تیونینگ کن، بران"));
        AddTools(initialPanel.Row(Place.BottomLeft(Theme.Margin, Theme.Margin, 700, 48), gap: 10, align: 1));

        // Gets only its shade, back button and title here. The options need the manager's camera
        // lenses, so Bind adds them.
        settingPanel = canvasForInitialState.Group("settingPanel").Hidden();
        settingPanel.TopShade();
        // The settings panel is opened and closed by this class itself, whereas the handlers of
        // the other panels call only the manager.
        On(settingPanel.BackButton("settingMenuBackButton"), manager =>
        {
            Close(settingPanel);
            manager.settingMenuBackButton();
        });
        settingPanel.ScreenTitle("تنظیمات");

        // Hide is the counterpart of the Show that the about button calls in AddTools, so the two
        // should change together.
        aboutPanel = Closable(InfoPanels.About(canvasForInitialState), manager =>
        {
            manager.closeAboutPanel();
            manager.Hide();
        });
        // InfoPanels.About returns only the dialog, so the button is fetched by name. A wrong name
        // fails here, as the menu is built, and not at the first press.
        On(aboutPanel.Object.Child(InfoPanels.ContactButton)!.Get<Button>(), manager => manager.OpenContact());
        helpPanel = Closable(InfoPanels.Help(canvasForInitialState), manager => manager.closeHelpPanel());
        firstTimePanelObj = Closable(InfoPanels.Welcome(canvasForInitialState, out greeting), manager => manager.firstTimePanelMethod());
        firstTimePanelTwo = Closable(InfoPanels.RecentChanges(canvasForInitialState), manager => manager.firstRunTwoPanel());
    }

    public Canvas canvasForInitialState { get; }
    public Widget initialPanel { get; }
    public Widget aboutPanel { get; }
    public Widget helpPanel { get; }
    public Widget firstTimePanelObj { get; }
    public Widget firstTimePanelTwo { get; }

    /// <summary>
    /// Meant to be called once, after construction. A second call would build the options into the
    /// same panel again and go through all the bindings again.
    /// </summary>
    public void Bind(ManagerScript manager)
    {
        OptionsPanel.Build(settingPanel, manager.Cameras.Lenses, moreEffects: []);
        foreach (var (button, handler) in bindings) button.OnClick(() => handler(manager));
    }

    /// <summary>Opens the first-time panel, which greets the player with the balance that the first runs have given.</summary>
    public void Welcome(int balance)
    {
        // The greeting is reworded before the panel opens, so the player does not see the earlier
        // number.
        InfoPanels.Greet(greeting, balance);
        Open(firstTimePanelObj);
    }

    /// <summary>
    /// Touches only the menu's panel and the one given. A second panel opened over a first would
    /// leave both visible, and closing either would bring the menu back beneath the other.
    /// </summary>
    public void Open(Widget panel) => (initialPanel.Visible, panel.Visible) = (false, true);

    public void Close(Widget panel) => (initialPanel.Visible, panel.Visible) = (true, false);

    private void AddPlaces(Widget column)
    {
        var start = column.Button("start", "شروع", Place.Tall(72), Icons.Play, ButtonStyle.Primary);
        var garage = column.Button("garage", "گاراژ", Place.Tall(72), Icons.Garage);
        start.Caption.Size = garage.Caption.Size = 28;
        On(start, manager => manager.LoadScene(SceneNames.GameMode));
        On(garage, manager => manager.goToGarage());

        var tiles = column.Row(Place.Tall(104), gap: 10);
        // Uses the shared loader, which shows a progress bar, where the other places call
        // manager.LoadScene or goToGarage. With no loader registered, the press does nothing.
        On(Tile("tuning", "تیونینگ", Icons.Sliders), manager =>
            LoadMainLevel.instance(manager.Object.Scene.App)?.LoadLevel(SceneNames.SelectCar));
        On(Tile("workshop", "کارگاه", Icons.Wrench), manager => manager.LoadScene(SceneNames.WorkshopLoading));
        On(Tile("training", "تمرین", Icons.Road), manager => manager.LoadScene(SceneNames.TrainingPicker));
        On(column.Button("exit", "خروج", Place.Tall(54), Icons.Exit), manager => manager.exitGame());

        Button Tile(string name, string caption, Outline icon)
        {
            var tile = tiles.Button(name, caption, Place.Fill(), icon);
            tile.Caption.Size = 20;
            return tile;
        }
    }

    private void AddTools(Widget row)
    {
        On(Tool("settings", "تنظیمات", Icons.Settings, 136), _ => Open(settingPanel));
        On(Tool("help", "راهنما", Icons.Help, 120), manager => manager.openHelpPanel());
        On(Tool("about", "درباره سازنده", Icons.Info, 176), manager =>
        {
            manager.openAboutPanel();
            manager.RequestBannerAd();
            manager.Show();
        });
        On(Tool("vote", "امتیاز", Icons.Star, 116), manager => manager.Object.Scene.App.Links.OpenGamePage());

        Button Tool(string name, string caption, Outline icon, float width)
        {
            var tool = row.Button(name, caption, Place.Wide(width), icon);
            tool.Caption.Size = 18;
            return tool;
        }
    }

    /// <summary>
    /// Puts the close button in the space that the dialog's content leaves free, and returns the
    /// root, which is the widget that Open and Close show and hide.
    /// </summary>
    private Widget Closable(Dialog dialog, Action<ManagerScript> close)
    {
        On(dialog.CloseButton(), close);
        return dialog.Root;
    }

    /// <summary>
    /// Only records the pair. A button added after Bind has run would get no handler.
    /// </summary>
    private void On(Button button, Action<ManagerScript> handler) => bindings.Add((button, handler));
}
