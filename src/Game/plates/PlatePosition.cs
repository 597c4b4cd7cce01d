namespace Quennoby.Game.Plates;

/// <summary>One of a plate's eight characters, as it shows on the panel and on both plates.</summary>
/// <param name="index">From 0, left to right.</param>
public sealed class PlatePosition(int index, Label mainText, Label3D textMesh, Label3D textMeshFront, bool shrinksAlef)
{
    public const int Count = 8;
    public const int LetterIndex = 2;

    /// <summary>The metres of plate text that one point of font size stands for.</summary>
    public const float MetresAPoint = 0.00029f;

    private const int Alef = 1;
    private const string NoLetter = "-";

    private static readonly string[] Digits = [.. "0123456789".Select(digit => Fa.Digits($"{digit}"))];
    private static readonly string[] Alphabet = [Fa.faConvert("الف"), .. "بپتثجچحخدذرزژسشصضطظعغفقکگلمنوهی".Select(letter => $"{letter}")];

    /// <summary>The letters that plates on the road mostly carry.</summary>
    private const string CommonLetters = "بجدسصطقلمنوی";

    private bool IsLetter => index == LetterIndex;

    /// <summary>A plate that looks issued, the same every time for one seed: what a car shows before its plate is edited.</summary>
    public static int[] Issued(int seed)
    {
        var random = new Random(seed);
        return
        [
            .. Enumerable.Range(0, Count).Select(place => place == LetterIndex
                ? Array.IndexOf(Alphabet, $"{CommonLetters[random.Next(CommonLetters.Length)]}") + Alef
                : 1 + random.Next(9)),
        ];
    }

    public int Clamp(long value) => (int)(IsLetter ? Math.Clamp(value, Alef, Alphabet.Length) : Math.Clamp(value, 0, 9));

    public void Show(int value)
    {
        var text = !IsLetter ? Digits[Clamp(value)] : value == Clamp(value) ? Alphabet[value - Alef] : NoLetter;
        mainText.Text = textMesh.Text = textMeshFront.Text = text;
        if (!IsLetter || value != Alef) return;
        mainText.Size = 38;
        if (shrinksAlef) textMesh.Size = textMeshFront.Size = 290 * MetresAPoint;
    }
}
