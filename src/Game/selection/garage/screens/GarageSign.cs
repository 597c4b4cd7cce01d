using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Selection;

/// <summary>The player's own words on the floor before the car, and the dialog that they are typed in.</summary>
internal static class GarageSign
{
    /// <returns>What opens the dialog.</returns>
    public static Action Add(Widget canvas, SceneObject carSpot)
    {
        var floor = carSpot.Add("Garage sign", new(0, 0.01f, 3.1f));
        floor.LocalRotation = Turn.Euler(90, 180, 0);
        var dialog = canvas.Dialog("garageSignPanel", "نوشته کف گاراژ", 560, 270, TuningIcons.Badge);
        dialog.CloseButton().OnClick(() => dialog.Root.Visible = false);
        var field = dialog.Body.Add("garageSignField", new TextField { Hint = "نام گاراژ شما", MaxLength = 20 }, Place.TopStrip(0, 60));
        floor.Add(new licenceText(field, floor.Add(new Label3D { Size = 0.55f, MaxWidth = 3, Color = Theme.Accent })));
        return () => dialog.Root.Visible = true;
    }
}
