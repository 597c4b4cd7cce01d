using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>Free ride's way into a race: a dialog for the type, then one for the size.</summary>
public sealed class RaceMenu
{
    private static readonly string[] SizeCaptions = ["سه نفر", "چهار نفر", "پنج نفر", "شش نفر", "هفت نفر", "هشت نفر"];

    private readonly Dialog typeDialog, groupDialog, raceTwoDialog;
    private readonly Widget types;

    public RaceMenu(Widget parent)
    {
        typeDialog = parent.Dialog("raceStatePanel", "نوع مسابقه", 860, 460, Icons.Flag);
        types = typeDialog.Body.Row(Place.Inset(bottom: 74), gap: 16);
        groupDialog = SizeDialog("selectCountOfPlayerPanel");
        raceTwoDialog = SizeDialog("selectCountOfPlayerPanelCityRacingTwo");

        Dialog SizeDialog(string name) => parent.Dialog(name, "تعداد شرکت کنندگان در مسابقه", 900, 360, Icons.Person);
    }

    public Widget raceStatePanel => typeDialog.Root;
    public Widget selectCountOfPlayerPanel => groupDialog.Root;
    public Widget selectCountOfPlayerPanelCityRacingTwo => raceTwoDialog.Root;

    /// <summary>Adds a card to the race types.</summary>
    public Button AddType(string name, string caption, Texture? picture)
    {
        var card = types.Button(name, "", Place.Fill());
        card.Picture("Preview", picture, Place.Inset(8, 8, 60, 8), Theme.ControlRadius);
        card.Title(caption, Place.BottomStrip(6, 50), 25);
        return card;
    }

    public void Bind(PanelScript panel, RacingCountOfPlayers choice)
    {
        AddType("cityRace", "ماشین های داخلی", "LoadImageForStreetRace").OnClick(choice.cityRace, panel.openSelectCountOfPlayer);
        AddType("cityRacingTwo", "ماشین های خارجی", "LoadImageForRaceTwo")
            .OnClick(choice.cityRacingTwo, panel.openSelectCountOfPlayerCityRacingTwo);
        typeDialog.CloseButton().OnClick(panel.edame);
        AddSizes(groupDialog, RaceSizeKeys.Group, SizeCaptions.Length, choice.carsRacing).OnClick(panel.closeSelectCountOfPlayer);

        // The larger sizes of the second race have no opponents, and would be a reward for driving round alone.
        AddSizes(raceTwoDialog, RaceSizeKeys.CityRaceTwo, CityRacingTwo.SizesInUse, choice.carsRacingTwo)
            .OnClick(panel.closeSelectCountOfPlayer);
    }

    /// <param name="loader">The name of a row of <see cref="ImageLoader.Table"/>.</param>
    private Button AddType(string name, string caption, string loader)
    {
        var card = AddType(name, caption, picture: null);
        card.Object.Child("Preview")!.Add(new ImageLoader(ImageLoader.Table[loader]));
        return card;
    }

    /// <returns>The dialog's close button.</returns>
    private static Button AddSizes(Dialog dialog, OneHotGroup keys, int offered, Action<int> choose)
    {
        var row = dialog.Body.Row(Place.Inset(bottom: 74));
        foreach (var (size, caption) in SizeCaptions.Index())
        {
            var button = row.Button(keys.Keys[size], "", Place.Fill()).OnClick(() => choose(size));
            button.Interactable = size < offered;
            button.Icon(size < offered ? Icons.Car : Icons.Lock, Place.Top(0, 16, 44, 44), Theme.Muted);
            button.Title(caption, Place.TopStrip(64, 40), 23, color: size < offered ? Theme.Text : Theme.Muted);
            if (size >= offered) continue;
            button.Icon(Icons.Coin, Place.Bottom(28, 18, 24, 24));
            button.Title(Fa.Digits($"{RaceRewards.Table[size].Points}"), Place.Bottom(-14, 12, 56, 36), 21, color: Theme.Accent);
        }
        return dialog.CloseButton();
    }
}
