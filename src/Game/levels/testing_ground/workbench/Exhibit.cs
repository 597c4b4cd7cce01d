namespace Quennoby.Game.Levels;

/// <param name="Name">The name of the button that opens it.</param>
/// <param name="Hint">What to do, and what to look for.</param>
internal sealed record Exhibit(string Name, string Title, string Hint, Action<Stand> Build)
{
    public static IReadOnlyList<Exhibit> All { get; } =
    [
        new("stroll", "اهرم و دوربین", "با اهرم راه بروید و با کشیدن صفحه دوربین را بچرخانید.", TouchExhibits.Stroll),
        new("orbitRig", "دوربین مداری", "با کشیدن صفحه دور بالگرد بچرخید و با غلتک ماوس دور و نزدیک شوید.", TouchExhibits.OrbitRig),
        new("swipe", "کشیدن و چرخاندن", "نشان با کشیدن به چپ و راست می‌چرخد. کارت جابه‌جا می‌شود ولی از صفحه بیرون نمی‌رود.",
            TouchExhibits.Swipe),
        new("mixer", "ترکیب رنگ", "سه لغزنده رنگ خودرو را می‌سازند و جایشان ذخیره می‌شود.", PaintExhibits.Mixer),
    ];
}
