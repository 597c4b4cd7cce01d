using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>The tags by which a race's gates know opponent 1 to 12. Each kind of gate has a kind of tag.</summary>
public static class OpponentTags
{
    public const int Count = 12;

    /// <summary>On the car's root, beside its driver: for the finish line.</summary>
    public static readonly IReadOnlyList<string> Finishing = NumberWords.After("AICar", Count);

    /// <summary>For the rank detectors along the way.</summary>
    public static readonly IReadOnlyList<string> Counted = [.. Enumerable.Range(0, Count).Select(index => $"AICar{index}")];

    /// <summary>For the long brake zone and the speed zone.</summary>
    public static string Zoned(int number) => $"car{NumberWords.Of(number)}";

    /// <summary>For the short brake zone.</summary>
    public static string Braked(int number) => $"{Zoned(number)}AiCar";

    public static string AtSecondCheckpoint(int number) => number is >= 3 and <= 8 ? Zoned(number) : Finishing[number - 1];

    public static void Fit(Car car, int number)
    {
        car.Object.Tag = Finishing[number - 1];
        foreach (var tag in new[] { Counted[number - 1], Zoned(number), Braked(number) }) car.AddTag(tag);
    }
}
