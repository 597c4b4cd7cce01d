/*
 * Holds the catalogue of what the workbench can show, each entry pairing its texts with the method
 * that builds it. The workbench makes a button for each entry and, when one is chosen, writes its
 * hint and calls Build with a new Stand. That happens afresh at every visit, so a Build method
 * must set up all that it needs and not count on anything left from the last time.
 */
namespace Quennoby.Game.Levels;

/// <param name="Name">The name of the button that opens it.</param>
/// <param name="Hint">What to do, and what to look for.</param>
internal sealed record Exhibit(string Name, string Title, string Hint, Action<Stand> Build)
{
    /// <summary>
    /// Order counts: Workbench.Open shows entry 0, and buttons and selection marks are matched to
    /// entries by index. The entries only refer to their Build methods, so reading the list builds
    /// nothing.
    /// </summary>
    public static IReadOnlyList<Exhibit> All { get; } =
    [
        new("stroll", "اهرم و دوربین", "با اهرم راه بروید و با کشیدن صفحه دوربین را بچرخانید.", TouchExhibits.Stroll),
        new("orbitRig", "دوربین مداری", "با کشیدن صفحه دور بالگرد بچرخید و با غلتک ماوس دور و نزدیک شوید.", TouchExhibits.OrbitRig),
        new("swipe", "کشیدن و چرخاندن", "نشان با کشیدن به چپ و راست می‌چرخد. کارت جابه‌جا می‌شود ولی از صفحه بیرون نمی‌رود.",
            TouchExhibits.Swipe),
        new("mixer", "ترکیب رنگ", "سه لغزنده رنگ خودرو را می‌سازند و جایشان ذخیره می‌شود.", PaintExhibits.Mixer),
        new("labels", "برچسب‌ها", "دکمه‌ها نشان روی شیشه را عوض می‌کنند و دو مکعب، برچسب روی در را.", PaintExhibits.Labels),
        new("meshes", "شکل‌ها", "یک مربع ساخته، یک کارت دورو، یک توپ دو نیم و دو جنس با هم ترکیب می‌شود.", MeshExhibits.Meshes),
        new("copies", "تکثیر", "جعبه‌ها در یک ردیف چیده می‌شوند و درخت‌ها هر جا که مانعی نباشد.", MeshExhibits.Copies),
        new("hills", "تپه‌ها", "پستی و بلندی این زمین هنگام باز شدن ساخته می‌شود.", MeshExhibits.Hills),
        new("chase", "تعقیب", "خودرو مانع را دور می‌زند و دنبالتان می‌آید. روی دایرهٔ قرمز بروید تا جعبه بیفتد.", MotionExhibits.Chase),
        new("gate", "دروازه", "هر خودرو رنگی تصادفی می‌گیرد و در دروازه حذف می‌شود. جعبه پس از 9 ثانیه می‌ایستد.", MotionExhibits.Gate),
        new("keepers", "نگه‌دارنده‌ها", "یک نفر درجا می‌زند، چرخ‌های عقب سر جایشان برمی‌گردند و دوربین پس از 10 ثانیه جلو می‌رود.",
            MotionExhibits.Keepers),
        new("hiding", "پنهان شدن", "توپ سبز تا وقتی هست که بادکنک دیده شود. کفش‌ها زود ناپدید می‌شوند.", MotionExhibits.Hiding),
        new("exports", "ذخیرهٔ تصویر", "بافت گوی (با کلید M هم) و عکس در پوشهٔ داده‌های بازی ذخیره می‌شوند.", PictureExhibits.Exports),
        new("loaders", "بارگذارها", "هر نمونه جنس، بافت یا آسمانش را هنگام شروع می‌گیرد.", PictureExhibits.Loaders),
        new("projector", "نورافکن", "نشانی چرخان روی پردهٔ موج‌دار می‌افتد.", PictureExhibits.Projector),
    ];
}
