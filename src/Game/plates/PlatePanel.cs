/*
 * Builds a car's plate editor and wires it into the garage menu. Fit makes the panel, a column of
 * controls for each character, the labels on both plates and, where the descriptor has one, the
 * close camera. It hands these to a ManageNumber, which does the editing: buttons and arrows call
 * its steps, and each frame it shows the current values at all the positions.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.GarageShops;

namespace Quennoby.Game.Plates;

/// <summary>Gives a car its plate editor: the characters on both plates, the close camera, and the sheet of buttons.</summary>
internal static class PlatePanel
{
    private const float ReadableUpTo = 25;

    // To the right of the plate, which leaves that side of the window to the sheet.
    private static readonly Vector3 Eye = new(0.22f, 0, -1.35f);

    public static void Fit(ShopMenu menu, PlateDescriptor descriptor)
    {
        var car = menu.Car.Model;
        car.Plates.Material = NumberPlate.Blank(menu.Resources);
        var panel = new SaverPanel(menu.Canvas, "licenseOptions", "پلاک", height: 190, menu.Return);
        if (descriptor.SaveCaption is { } caption) NameSaveButton(panel.backButtonWithSaveObj, caption);
        panel.Body.Add("Plate", Panel.Flat(Rgba.Hex(0xF7F7F2), 8), Place.TopStrip(60, 70));
        var columns = Enumerable.Range(0, PlatePosition.Count).Select(index => AddColumn(panel.Body, index)).ToArray();

        // Null when the descriptor has no close camera. ManageNumber then has none to switch, the
        // arrows are left out, and the menu opens the panel with 0 in place of 25.
        var view = descriptor.HasCamera ? CloseCamera(car.Mounts.RearPlate) : null;

        var editor = menu.Parts.Add(descriptor.Name).Add(new ManageNumber(descriptor)
        {
            Positions =
            [
                .. columns.Select((column, index) => new PlatePosition(index, column.Text,
                    AddCharacter(car.Mounts.RearPlate, index), AddCharacter(car.Mounts.FrontPlate, index), descriptor.ShrinksAlef)),
            ],
            licenseOptions = panel,
            cameraForLicense = view,
            Messages = new PurchaseMessages(menu.Canvas, Place.Top(-220, 92, 420, 56)),
        });
        // Bound only now, because the editor is built from the columns' labels and the clicks need
        // the editor.
        foreach (var (index, column) in columns.Index())
        {
            column.Up.OnClick(() => editor.plusPelak(index));
            column.Down.OnClick(() => editor.minusPelak(index));
        }
        if (descriptor.HasArrows && view is not null) PlateArrows.Add(menu.Resources, view, editor, Eye);
        // Saving pays and keeps the trial values; the other way back restores the snapshot that
        // openLicenseOptions took.
        panel.Bind(editor.backFromLicenseOptionsWithSave, editor.backFromLicenseOptionsWithoutSave);
        menu.AddTile("openLicenseOptions", "پلاک", TuningIcons.Badge)
            .OnClick(() => menu.Open(panel, around: view is null ? 0 : 25), editor.openLicenseOptions);
    }

    private static SceneObject CloseCamera(SceneObject plate)
    {
        var view = plate.Add("cameraForLicense");
        // Off until ManageNumber opens the editor, which switches this object on and, on either
        // way back, off again.
        view.Active = false;
        view.Add("Lens", Eye).Add(new Camera { FieldOfView = 30, Priority = 5 });
        return view;
    }

    private static void NameSaveButton(Button save, string caption)
    {
        save.Caption.Say(caption);
        save.Title($"{SaverPanel.Price} امتیاز", Place.Left(12, 0, 90, 40), 18, color: Theme.OnAccent);
    }

    private static (Button Up, Label Text, Button Down) AddColumn(Widget body, int index)
    {
        const float Digit = 42, Letter = 68, Gap = 4;
        var width = index == PlatePosition.LetterIndex ? Letter : Digit;
        // Each index adds 46, a digit and a gap. Columns after the letter move 26 further, the 68
        // less 42 by which it is wider, so the gaps stay at 4.
        var x = index * (Digit + Gap) + (index > PlatePosition.LetterIndex ? Letter - Digit : 0);
        var word = NumberWords.Of(index + 1);
        return (body.Button($"plusPelak{word}", "", Place.TopLeft(x, 0, width, 52), Icons.ChevronUp),
            body.Title("", Place.TopLeft(x, 60, width, 70), 40, color: NumberPlate.Ink),
            body.Button($"minusPelak{word}", "", Place.TopLeft(x, 138, width, 52), Icons.ChevronDown));
    }

    private static Label3D AddCharacter(SceneObject plate, int index)
    {
        var place = NumberPlate.Places[index];
        // The negative z sets the character off the plate's origin towards the side that Eye looks
        // from.
        return plate.Add($"Character {index + 1}", new Vector3(place, -0.004f)).Add(new Label3D
        {
            Size = (place.Y < 0 ? 270 : 320) * PlatePosition.MetresAPoint,
            MaxWidth = 0.085f,
            Color = NumberPlate.Ink,
            DrawnUpTo = ReadableUpTo,
        });
    }
}
