/*
 * Fills one panel from two sources: the roster row gives emblem, name and place, while the figures
 * are read from the live car. The constructor builds a slider and a label per tuning, and Show
 * walks Tuning.All in the same order to refill them, so it has to be called again after a car's
 * tuning changes.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Selection;

/// <summary>The emblem, the name and the figures of the car on display.</summary>
public sealed class CarDetails
{
    /// <summary>
    /// Full-scale values for the bars, matched to Tuning.All by position. Zip stops at the shorter
    /// list, so a tuning without an end here gets no bar.
    /// </summary>
    private static readonly float[] BarEnds = [380, 920, 5800];

    private readonly Picture carLogo;
    private readonly Label carText, place, gearsText, wheelTypeText, carMassText;
    private readonly List<(Slider SliderView, Label TextView)> figures = [];

    public CarDetails(Widget parent)
    {
        var panel = parent.Panel("details", Place.BottomRight(Theme.Margin, Theme.Margin, 370, 212));
        carLogo = panel.Picture("carLogo", null, Place.TopRight(18, 14, 52, 52));
        carText = panel.Title("", Place.TopRight(82, 14, 190, 52), 30, TextAlign.Right);
        place = panel.Label("", Place.TopLeft(20, 14, 90, 52), Theme.SmallSize, TextAlign.Left, Theme.Muted);

        var column = panel.Column(Place.Inset(74, 20, 12, 20), gap: 0);
        foreach (var (tuning, end) in Tuning.All.Zip(BarEnds)) figures.Add(column.FigureRow(tuning.Caption, end));
        var facts = column.Row(Place.Tall(38), gap: 4);
        (gearsText, wheelTypeText, carMassText) = (Fact("دنده"), Fact("محرک"), Fact("وزن"));

        Label Fact(string caption)
        {
            facts.Label(caption, Place.Wide(44), 16, TextAlign.Right, Theme.Muted);
            return facts.Title("", Place.Fill(), 18, TextAlign.Right);
        }
    }

    public void Show(GarageCar row, CarController car)
    {
        carLogo.Texture = Emblems.Of(car.Object.Scene.Resources, row.Design);
        carText.Write(row.Design.DisplayName);
        place.Write($"{row.Index + 1} از {GarageCar.Roster.Count}");
        foreach (var (tuning, (slider, text)) in Tuning.All.Zip(figures))
        {
            // The bar keeps the fraction and the text drops it: 379.9 is written as 379.
            slider.Value = tuning.Read(car);
            text.Say((int)tuning.Read(car));
        }
        gearsText.Say(car.Gearbox.Count);
        wheelTypeText.Text = car.Drivetrain.ToString();
        carMassText.Say((int)car.Body.Mass);
    }
}
