/*
 * Damages a good save in a named way, opens the store on it, and checks what was kept, what
 * trouble is reported and what the log says. Fixture makes two saves through the store itself, so
 * that there is a newer one to damage and an older one to fall back on. Damages turns the text of
 * the newer one into bytes, mostly through Swap, and the test writes them back before it opens the
 * store again. A last test checks that unusual but sound values are not taken for damage.
 */
using System.Text;
using System.Text.Json;

namespace Quennoby.Tests;

/// <summary>Saves damaged in the ways a disk, a power cut or an editor damages them, on a save with points and two cars.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private const string Plate = "تهران 12";

    // As the game writes it: every letter outside ASCII escaped.
    private static readonly string WrittenPlate = JsonEncodedText.Encode(Plate).ToString();

    /// <summary>
    /// Each entry takes the text of a good save and returns the bytes to put on disk, under the
    /// name that the test cases use. Where a key or section is doubled, the added value differs
    /// from the first, so the result shows which one won: with "counter" at 5000 and then 999999,
    /// 5000 is expected. The cut in the points leaves "50" of "5000", which must count as no
    /// points, not as 50. The array is 4 &lt;&lt; 20 zeros with commas between them, about 8 MB.
    /// </summary>
    private static readonly Dictionary<string, Func<string, byte[]>> Damages = new()
    {
        ["none"] = save => Bytes(save),
        ["a byte order mark"] = save => [0xEF, 0xBB, 0xBF, .. Bytes(save)],
        ["cut short after the points"] = save => Bytes(save[..save.IndexOf("\"fuelConsumption3\"")]),
        ["cut short in the points"] = save => Bytes(save[..(save.IndexOf("5000") + 2)]),
        ["4 KB of NULs after it"] = save => [.. Bytes(save), .. new byte[4096]],
        ["a NUL in a text"] = save => Swap(save, WrittenPlate, "\u062A\0"),
        ["nesting deeper than 64"] = save =>
            Swap(save, "\"fuelConsumption3\"", $"\"deep\": {new string('[', 100)}{new string(']', 100)}, \"fuelConsumption3\""),
        ["a raw 0xFF in a text"] = save => Swap(save, WrittenPlate, "\u062A\xFF"),
        ["a raw 0xFF in a name"] = save => Swap(save, "carPurchase7", "carPurchase\xFF"),
        ["a lone surrogate in a text"] = save => Swap(save, WrittenPlate, "\\ud800"),
        ["a lone surrogate in a section's name"] = save => Swap(save, "\"texts\"", "\"\\ud800\""),
        ["the points twice"] = save => Swap(save, "\"counter\": 5000", "\"counter\": 5000, \"counter\": 999999"),
        ["a car flag twice"] = save => Swap(save, "\"carPurchase4\": 0", "\"carPurchase4\": 0, \"carPurchase4\": 1"),
        ["a second ints section"] = save =>
            Swap(save, "\"floats\": {", "\"ints\": { \"counter\": 100, \"carPurchase3\": 0 }, \"floats\": {"),
        ["an 8 MB array"] = save =>
            Swap(save, "\"ints\": {", $"\"ints\": {{ \"junk\": [{string.Join(',', Enumerable.Repeat("0", 4 << 20))}],"),
        ["only NULs"] = _ => new byte[4096],
        ["100 MB of NULs after it"] = save => [.. Bytes(save), .. new byte[100 << 20]],
    };

    /// <summary>
    /// xUnit makes a new instance for each case, so the folder and the log lines are never shared
    /// between cases.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("quennoby-").FullName;
    private readonly List<string> lines = [];

    /// <summary>
    /// The columns are the damage, whether the previous save is there, the points, the cars owned,
    /// whether the plate survives, the trouble reported and a part of the log line, null for no
    /// line at all. Without a previous save, the values that can be read are kept. With one, the
    /// expected 4000 points and car 3 are all from that older save, even where the damaged one
    /// still had its points.
    /// </summary>
    [Theory]
    [InlineData("none", false, 5000, "3 7", true, SaveTrouble.None, null)]
    [InlineData("a byte order mark", false, 5000, "3 7", true, SaveTrouble.None, null)]
    [InlineData("cut short after the points", false, 5000, "3 7", false, SaveTrouble.DamagedPartlyRead, "values that could still be read of it were used")]
    [InlineData("cut short in the points", false, 0, "3 7", false, SaveTrouble.DamagedPartlyRead, "is an invalid end of a number")]
    [InlineData("4 KB of NULs after it", false, 5000, "3 7", true, SaveTrouble.DamagedPartlyRead, "'0x00' is invalid after a single JSON value")]
    [InlineData("a NUL in a text", false, 5000, "3 7", false, SaveTrouble.DamagedPartlyRead, "'0x00' is invalid within a JSON string")]
    [InlineData("nesting deeper than 64", false, 5000, "3 7", false, SaveTrouble.DamagedPartlyRead, "maximum configured depth of 64")]
    [InlineData("a raw 0xFF in a text", false, 5000, "3 7", false, SaveTrouble.DamagedPartlyRead, "\"plate\" holds no valid text, and left out")]
    [InlineData("a raw 0xFF in a name", false, 5000, "3", true, SaveTrouble.DamagedPartlyRead, "1 name is no valid text, and left out")]
    [InlineData("a lone surrogate in a text", false, 5000, "3 7", false, SaveTrouble.DamagedPartlyRead, "\"plate\" holds no valid text")]
    [InlineData("a lone surrogate in a section's name", false, 5000, "3 7", false, SaveTrouble.DamagedPartlyRead, "it has no \"texts\"")]
    [InlineData("the points twice", false, 5000, "3 7", true, SaveTrouble.DamagedPartlyRead, "\"counter\" is there more than once")]
    [InlineData("a car flag twice", false, 5000, "3 7", true, SaveTrouble.DamagedPartlyRead, "\"carPurchase4\" is there more than once")]
    [InlineData("a second ints section", false, 5000, "3 7", true, SaveTrouble.DamagedPartlyRead, "its \"ints\" is there twice")]
    [InlineData("an 8 MB array", false, 5000, "3 7", true, SaveTrouble.DamagedPartlyRead, "\"junk\" holds the wrong kind of value")]
    [InlineData("only NULs", false, 0, "", false, SaveTrouble.DamagedStartedFresh, "'0x00' is an invalid start of a value")]
    [InlineData("100 MB of NULs after it", false, 5000, "3 7", true, SaveTrouble.DamagedPartlyRead, "only its first 16 MB were read")]
    [InlineData("a raw 0xFF in a text", true, 4000, "3", true, SaveTrouble.DamagedPreviousUsed, "\"plate\" holds no valid text")]
    [InlineData("a lone surrogate in a text", true, 4000, "3", true, SaveTrouble.DamagedPreviousUsed, "\"plate\" holds no valid text")]
    [InlineData("4 KB of NULs after it", true, 4000, "3", true, SaveTrouble.DamagedPreviousUsed, "'0x00' is invalid after a single JSON value")]
    [InlineData("the points twice", true, 4000, "3", true, SaveTrouble.DamagedPreviousUsed, "\"counter\" is there more than once")]
    public void What_can_be_read_of_a_damaged_save_is_kept_and_the_player_told(
        string damage, bool withPrevious, int points, string cars, bool plateKept, SaveTrouble trouble, string? told)
    {
        // Fixture has to come first, as it writes both files; only then can one be deleted and the
        // other overwritten.
        var damaged = Damages[damage](Fixture());
        if (!withPrevious) File.Delete(In("save.previous.json"));
        File.WriteAllBytes(In("save.json"), damaged);
        // The stores that Fixture opened wrote to the same log, and only lines about the damaged
        // save should count.
        lines.Clear();

        using (var store = Open())
        {
            // Compared as one tuple, so a failure shows all four values together.
            Assert.Equal(
                (points, cars, plateKept ? Plate : "", trouble), (store.Int("counter"), Owned(store), store.Text("plate"), store.TakeTrouble()));
        }
        if (told is null) Assert.Empty(lines);
        else
        {
            Assert.Contains(told, Assert.Single(lines, line => line.Contains("is damaged")));
            // The damaged file is set aside byte for byte, also where parts of it were used.
            Assert.Equal(damaged, File.ReadAllBytes(In("save.damaged-1.json")));
        }

        // What was kept has reached the disk whole, and the next start holds it without a word.
        using var reopened = Open();
        Assert.Equal((points, cars, SaveTrouble.None), (reopened.Int("counter"), Owned(reopened), reopened.TakeTrouble()));
    }

    [Fact]
    public void A_save_the_game_wrote_loads_as_it_was_written()
    {
        Fixture();
        using (var store = Open())
        {
            // Characters that would be damage if they stood raw in the file are sound when
            // escaped. The value starts with a backslash and the letters ud800, not with a
            // surrogate, and must come back as those six characters.
            store.Set("odd \"key\"\n\u0000", "\\ud800 \u0000 \uFEFF");
            store.Set("float", 1e-30f);
            store.Set("most", int.MaxValue);
        }
        using var reopened = Open();
        Assert.Equal(
            ("\\ud800 \u0000 \uFEFF", 1e-30f, int.MaxValue), (reopened.Text("odd \"key\"\n\u0000"), reopened.Float("float"), reopened.Int("most")));
        Assert.Equal(
            (5000, "3 7", Plate, SaveTrouble.None), (reopened.Int("counter"), Owned(reopened), reopened.Text("plate"), reopened.TakeTrouble()));
        // Nothing is cleared before this, so it covers the saves made by Fixture too.
        Assert.Empty(lines);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Saves 4000 points and car 3, then 5000 points and cars 3 and 7, as the game saves them, and returns the save.</summary>
    private string Fixture()
    {
        Save(4000, [3]);
        // The second save leaves the first as save.previous.json, the one with 4000 points that
        // the fallback cases expect.
        Save(5000, [3, 7]);
        return File.ReadAllText(In("save.json"));

        void Save(int points, int[] cars)
        {
            using var store = Open();
            // Car 4 is set though it is never owned, because one damage needs its flag in the file
            // as 0. The flags are set before the points, and the case cut in the points relies on
            // finding both cars ahead of the cut.
            foreach (var car in new[] { 3, 4, 7 }) store.Set($"carPurchase{car}", cars.Contains(car));
            store.Set("counter", points);
            store.Set("fuelConsumption3", 150f);
            store.Set("plate", Plate);
        }
    }

    /// <summary>
    /// Lists the numbers from 0 to 10 whose flag is set, as in "3 7", or gives an empty text if
    /// there are none.
    /// </summary>
    private static string Owned(Store store) =>
        string.Join(' ', Enumerable.Range(0, 11).Where(car => store.Flag($"carPurchase{car}")));

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>The save with one text in it replaced. \xFF stands for a byte 0xFF, which no text can hold.</summary>
    private static byte[] Swap(string save, string text, string with)
    {
        var at = save.IndexOf(text, StringComparison.Ordinal);
        // Without this a text that is no longer in the save would fail later with a less telling
        // error.
        Assert.True(at >= 0, text);
        // UTF-8 would write the character U+00FF as the two bytes C3 BF, so the text is split
        // there and the single byte put between the halves. One such mark in a replacement is the
        // limit, since only the first two parts are used.
        var parts = with.Split('\xFF');
        byte[] inserted = parts.Length > 1 ? [.. Bytes(parts[0]), 0xFF, .. Bytes(parts[1])] : Bytes(with);
        return [.. Bytes(save[..at]), .. inserted, .. Bytes(save[(at + text.Length)..])];
    }

    private string In(string file) => Path.Combine(folder, file);

    private Store Open() => Store.Open(folder, new Log(lines.Add));
}
