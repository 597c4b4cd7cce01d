namespace Quennoby.Engine;

/// <summary>A text widget or a 3D text.</summary>
public interface ITextDisplay
{
    Wording Wording { get; }
}

/// <summary>The ways to put text on a display. Each costs nothing when the text is already there.</summary>
public static class TextDisplay
{
    extension(ITextDisplay display)
    {
        /// <summary>The text as it is drawn, left to right: Persian must already be shaped.</summary>
        public string Text
        {
            get => display.Wording.Visual;
            set => display.Wording.Set(value, static text => text);
        }

        /// <summary>Shows a text through <see cref="Fa.faConvert"/>.</summary>
        public void Say(string text) => display.Wording.Set(text, Fa.faConvert);

        /// <summary>Shows a whole number through <see cref="Fa.faConvert"/>.</summary>
        public void Say(int number) => display.Wording.Set(number, Fa.faConvert);

        /// <summary>Shows a whole number in ASCII digits.</summary>
        public void ShowDigits(int number) => display.Wording.Set(number, static text => text);

        /// <summary>Shows rich text, in <see cref="ReadingOrder"/>. In a text with Persian words, the digits are Persian too.</summary>
        public void Write(string typed) =>
            display.Wording.Set(typed, static text => ReadingOrder.ToVisual(text.Any(ReadingOrder.IsRightToLeft) ? Fa.Digits(text) : text));
    }
}
