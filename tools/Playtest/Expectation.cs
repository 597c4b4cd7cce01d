/*
 * Checks one "expect" line against the game or its store, and throws a PlaytestException when it
 * does not hold. Check picks a case by the word after "expect" and by how many words follow it.
 * Each case yields null when the expectation holds, or a sentence that says what was found
 * instead. The numeric cases share Holds for their comparisons.
 */
namespace Quennoby.Playtest;

/// <summary>The "expect" lines.</summary>
internal static class Expectation
{
    // A slider's handle lands on a pixel, and a float is not the decimal that was written.
    private const double Tolerance = 0.0005;

    public static void Check(Player player, string what, Word[] words)
    {
        // The cases that read App or View fail with "The game is not running." between launches,
        // while "key" needs only the store and so can be checked after a quit or a kill.
        var complaint = (what, words) switch
        {
            ("scene", [var name]) => player.App.Scene.Name == name.Text ? null : $"The scene is \"{player.App.Scene.Name}\".",
            ("visible", [var name]) => player.View.IsVisible(name.Text) ? null : Absence(player, name) ?? "It is hidden.",
            ("hidden", [var name]) => player.View.IsVisible(name.Text) ? "It is visible." : null,
            ("text", [var text]) => player.View.ShowsText(text.Text) ? null : $"The texts are: {Texts(player)}",
            ("key", [var key, var comparison, var value]) => Key(player.Store, key.Text, comparison.Text, value.Value),
            ("speed", [var comparison, var kmh]) => Speed(KeyDriver.CarOf(player).Speed, comparison.Text, kmh.Number),
            ("volume", [var comparison, var level]) => Volume(player.App.Mixer.Volume, comparison.Text, level.Number),
            _ => "This is nothing that a script can expect.",
        };
        if (complaint is not null) throw new PlaytestException(complaint);
    }

    /// <summary>
    /// Tells a missing object from a hidden one, so that a misspelt name is not reported as hidden.
    /// </summary>
    private static string? Absence(Player player, Word name) => player.View.Has(name.Text) ? null : "It is not in the scene.";

    private static string Texts(Player player) => string.Join(" | ", player.View.Texts.Select(text => text.Typed));

    private static string? Key(Store store, string key, string comparison, StoredValue wanted)
    {
        if (!store.Values.TryGetValue(key, out var found)) return "The key is absent.";
        // If either side is text, only "=" can hold; any other comparison fails with what the key
        // holds. Two numbers go on to Holds.
        var holds = found.Kind == StoredKind.Text || wanted.Kind == StoredKind.Text
            ? comparison == "=" && found == wanted
            : Holds(found.Number, comparison, wanted.Number);
        return holds ? null : $"It holds {found}.";
    }

    // Equal means as the gauge shows it, since no speed is ever exact.
    private static string? Speed(float kmh, string comparison, float wanted) =>
        Holds(comparison == "=" ? MathF.Round(kmh) : kmh, comparison, wanted) ? null : $"The speed is {kmh:F1} km/h.";

    private static string? Volume(float level, string comparison, float wanted) =>
        Holds(level, comparison, wanted) ? null : $"The volume is {level:F3}.";

    /// <summary>
    /// Only "=" has slack: 0.7004 passes for 0.7, and 0.701 does not. The other two are strict.
    /// </summary>
    private static bool Holds(double found, string comparison, double wanted) => comparison switch
    {
        "=" => Math.Abs(found - wanted) <= Tolerance,
        "<" => found < wanted,
        ">" => found > wanted,
        _ => throw new PlaytestException($"\"{comparison}\" is none of =, < and >."),
    };
}
