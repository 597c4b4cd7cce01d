namespace Quennoby.Game.Selection;

/// <summary>The digit that all the body label trials of a running game share. It is 0 until it is first stepped.</summary>
public sealed class LabelDigit
{
    private const string DigitKey = "labeltest";

    public int counter { get; private set; }

    public void Step(Store store, int by) => store.Set(DigitKey, counter = LabelSprites.Step(store.Int(DigitKey, counter), by, last: 9));
}

/// <summary>Steps the digit up when its object is tapped.</summary>
public sealed class plusLabelTest : Component, IPointerListener
{
    public void OnTap() => App.Shared<LabelDigit>().Step(Store, 1);
}

/// <summary>Steps the digit down when its object is tapped.</summary>
public sealed class minusLabelTest : Component, IPointerListener
{
    public void OnTap() => App.Shared<LabelDigit>().Step(Store, -1);
}
