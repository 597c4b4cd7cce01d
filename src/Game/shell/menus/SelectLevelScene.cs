/*
 * Builds the level menu in two steps, first a daytime view with a parked car, then a canvas with
 * four level cards, the race size row and the loading bar. SelectLevelManager is made before the
 * cards, since each card takes two of its methods: one opens the level on a click, the other
 * previews its sky when the pointer arrives.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Monetisation;

namespace Quennoby.Game.Shell;

public static class SelectLevelScene
{
    private const float CardWidth = 290, CardHeight = 250, Gap = 16;

    public static IEnumerable<float> Build(Scene scene)
    {
        var backdrop = new MenuBackdrop(scene, MenuView.Vista(), Weather.Day);
        // Read only after the backdrop has added its sky. The one material is then shared by the
        // three components that are given it below.
        var ownSky = scene.Atmosphere.SkyMaterial;
        scene.Add(new changeRenderSettings { cubeMapMaterial = ownSky, directionalLight = backdrop.Sun });
        backdrop.Park(CarDesigns.Wolf).Add(new ChangeSkyboxSelectLevel { material = ownSky });
        // The rest is built only when the caller asks for the next value.
        yield return 0.8f;

        var canvas = scene.Canvas("Level menu");
        canvas.TopShade();
        var back = canvas.BackButton();
        back.Object.Add(new ChangeSkyboxSceneOne { material = ownSky });
        var title = canvas.ScreenTitle("");
        // The row is exactly as wide as its four cards and three gaps: 4 * 290 + 3 * 16 = 1208. A
        // fifth card would need both counts changed.
        var cards = canvas.Row(Place.Top(0, 104, 4 * CardWidth + 3 * Gap, CardHeight), Gap);
        RaceSizeRow.Build(canvas, Place.BottomRight(Theme.Margin, Theme.Margin, 560, 72));
        scene.Add(new StandardBanner2());
        var loading = LoadingBar.Build(canvas);

        var menu = scene.Add(new SelectLevelManager
        {
            waitText = loading.Caption,
            levelSelectText = title,
            loadingBar = loading,
            materialSceneOne = SkyOf(Weather.Day),
            materialDesertLevel = SkyOf(Weather.Sunset),
            materialPistLevel = SkyOf(Weather.Day),
            materialCityLevel = SkyOf(Weather.Night),
        });
        // Back leads to the car selection, through the same loading bar as the levels.
        back.OnClick(menu.selectCarLevel);
        Card(cards, "cityLevel", "شهر", "مسابقه خیابانی", LevelPictures.City, menu.cityLevel, menu.ChangeSkyboxCityLevel);
        Card(cards, "pistLevel", "پیست", "دو دور", LevelPictures.Circuit, menu.pistLevel, menu.ChangeSkyboxPistLevel);
        Card(cards, "desertLevel", "کویر", "دو دور", LevelPictures.Desert, menu.desertLevel, menu.ChangeSkyboxDesertLevel);
        Card(cards, "levelOne", "جاده", "یک دور با 9 حریف", LevelPictures.CountryRoad, menu.levelOne, menu.ChangeSkyboxSceneOne);

        // Each call makes a new SkyMaterial, so the two day levels hold separate objects.
        SkyMaterial SkyOf(Weather weather) => new(Skies.Of(scene.Resources, weather));
    }

    /// <summary>
    /// The name is both the button's name and part of the key that its picture is kept under, such
    /// as "level card cityLevel", so it must differ from card to card.
    /// </summary>
    private static void Card(Widget row, string name, string title, string detail, Func<Texture> picture, Action open, Action preview)
    {
        var card = row.Button(name, "", Place.Wide(CardWidth)).OnClick(open);
        (card.Radius, card.Color) = (Theme.PanelRadius, Theme.Panel);
        // Previewing hangs on the pointer's arrival alone, apart from the click that opens the
        // level.
        card.Object.Add(new EventTriggerSelectLevel(preview));
        card.Picture(
            "Preview", row.Object.Scene.Resources.Keep($"level card {name}", picture), Place.Inset(8, 8, 68, 8), Theme.ControlRadius);
        card.Title(title, Place.BottomRight(20, 10, 100, 50), 28, TextAlign.Right);
        card.Label(detail, Place.BottomLeft(20, 10, 160, 50), Theme.SmallSize, TextAlign.Left, Theme.Muted);
    }
}
