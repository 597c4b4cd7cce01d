namespace Quennoby.Game.Selection.SetCarLabelTestClass;

/// <summary>Shows one of two pictures on a car's body, as the shared <see cref="LabelDigit"/> says.</summary>
public sealed class SetCarLabelTest : Component
{
    public required Model bodyLabel { get; init; }

    protected override void OnFrame()
    {
        var number = Store.Int("BodyLabel405", App.Shared<LabelDigit>().counter);
        if (number is >= 1 and <= LabelSprites.LastNumber)
            bodyLabel.ShowSprite(Resources.Get<Texture>(number is 1 or 3 or 5 ? "texture/splashThree" : "texture/splashFour"));
    }
}
