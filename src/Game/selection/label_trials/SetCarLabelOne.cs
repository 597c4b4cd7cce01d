/*
 * Keeps the label number in the Store and, each frame, puts the matching logo on both the preview
 * picture and the glass; only 2 picks the second logo.
 */
namespace Quennoby.Game.Selection;

/// <summary>Steps a car's glass label through twenty numbered logos. Number 0 leaves the label as it is.</summary>
public sealed class SetCarLabelOne : Component
{
    private const string NumberKey = "GlassLabel405";

    private int glassLabelcounter;

    public required Model glassLabel { get; init; }
    public required Picture labelImage { get; init; }

    public int Number => Store.Int(NumberKey, glassLabelcounter);

    public void plusGlassLabel() => Step(1);

    public void minusGlassLabel() => Step(-1);

    protected override void OnFrame()
    {
        if (Number is < 1 or > LabelSprites.LastNumber) return;
        labelImage.Texture = Resources.Get<Texture>(Number == 2 ? LabelSprites.SecondLogoPath : LabelSprites.UsualLogoPath);
        glassLabel.ShowSprite(labelImage.Texture);
    }

    /// <summary>
    /// The ring has 21 places, 0 to 20: a step up from 20 gives 0, and a step down from 0 gives 20.
    /// </summary>
    private void Step(int by) => Store.Set(NumberKey, glassLabelcounter = LabelSprites.Step(Number, by, LabelSprites.LastNumber));
}
