using Quennoby.Art;

namespace Quennoby.Game.Selection;

/// <summary>The pictures that the label trials put on a car.</summary>
public static class LabelSprites
{
    public const string UsualLogoPath = "texture/Alfa Romeo Logo", SecondLogoPath = "texture/Iran Khodro Logo";
    public const int LastNumber = 20;

    public static void Register(Resources resources)
    {
        resources.Add(UsualLogoPath, () => Emblems.Of(resources, CarRosters.Garage[0]));
        resources.Add(SecondLogoPath, () => Emblems.Of(resources, CarRosters.Garage[1]));
    }

    /// <summary>One up or down in a ring of numbers from 0 to the last.</summary>
    public static int Step(int number, int by, int last) => Maths.Wrap(Math.Clamp(number, 0, last) + by, last + 1);

    public static void ShowSprite(this Model sticker, Texture picture)
    {
        if (sticker.Material?.Texture != picture)
            sticker.Material = new Material { Texture = picture, Blend = Blend.Cutout, Overlay = 2 };
    }
}
