using Quennoby.Art;
using Quennoby.Game.Common;
using static Quennoby.Game.Shell.PresetPaint;

namespace Quennoby.Game.Shell;

/// <summary>A showroom car's five preset paints, and the keys that say which it wears.</summary>
/// <param name="SetWhenAbsent">How many of the slots, from the first, read as chosen in a store that lacks their keys.</param>
public sealed record PaintGroup(string Prefix, int SetWhenAbsent, params PresetPaint[] Slots)
{
    /// <summary>In the order of <see cref="ShowroomCar.Roster"/>.</summary>
    public static readonly IReadOnlyList<PaintGroup> All =
    [
        new("pride111", 2, colorSixteen, silverPride, blackColor, bluePride, brownPride),
        new("pride132", 2, colorSixteen, silverPride, blackColor, bluePride, brownPride),
        new("peugeot405", 2, newSilver, beigeColor, peugeotRed, lightBlack, blackColor),
        new("CarOne", 5, colorSix, colorSeven, colorThree, colorNine, colorTen),
        new("nissan", 2, nissanBlue, nissanGreen, colorSixteen, nissanYellow, lightBlack),
        new("samand", 2, samandSilver, colorSixteen, lightBlack, samandBlue, samandBrown),
        new("CarTwo", 5, colorThree, colorSix, colorSeven, colorNine, colorTen),
        new("peugeotPars", 2, colorSixteen, silverPride, blackColor, peugeotRed, samandBrown),
        new("peugeot207", 0, blackColor, bluePride, samandBlue, New207Color, lightBlack),
        new("CarFour", 5, colorSixteen, colorSevenTeen, colorEighteen, colorNineTeen, colorTen),
        new("CarFive", 5, colorTwenty, colorSevenTeen, colorEighteen, colorNineTeen, colorSixteen),
        new("CarSix", 5, colorNineTeen, colorSevenTeen, colorSixteen, colorNine, colorThirty),
        new("CarSeven", 5, silverPride, lightBlack, colorSixteen, colorNine, New207Color),
    ];

    public OneHotGroup Keys { get; } = new(NumberWords.After(Prefix + "Color", Slots.Length));

    /// <summary>Puts the last chosen slot on the car. With none chosen, the car keeps what it wears.</summary>
    public void Apply(Car car)
    {
        var app = car.Object.Scene.App;
        for (var slot = Slots.Length - 1; slot >= 0; slot--)
        {
            if (!Keys.IsSet(app.Store, slot, absent: slot < SetWhenAbsent)) continue;
            var paint = car.Model.Paint.Material;
            (paint.Color, paint.Metallic) = (Slots[slot].Color, Slots[slot].Metallic);
            return;
        }
    }
}
