namespace Quennoby.Art;

/// <summary>An open forecourt on a block's frontage, which a car can drive straight into from the street.</summary>
public sealed record Lot(SiteKind Kind, Frontage Front)
{
    /// <summary>How far behind the pavement a lot's site lies.</summary>
    public const float SiteDepth = 11;

    public float Depth => Kind is SiteKind.ParkingStart ? 18 : 28;
    public Rect Area => Front.Plot(0, Front.Length, Depth);

    /// <summary>The lot with the pavement in front of it.</summary>
    public Rect Access => Front.Plot(0, Front.Length, Depth + Block.PavementWidth, -Block.PavementWidth);

    public Site Site => Kind is SiteKind.Ramp
        ? new Site(Front.PointAt(14 - Front.Length / 2, SiteDepth), Front.Yaw + 90)
        : new Site(Front.PointAt(0, SiteDepth), Front.Yaw);

    public static float WidthOf(SiteKind kind) => kind switch { SiteKind.ParkingStart => 20, SiteKind.Ramp => 90, _ => 36 };
}
