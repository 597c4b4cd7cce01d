using System.Globalization;

namespace Quennoby.Engine;

/// <summary>A colour as the screen shows it (sRGB), each channel from 0 to 1, not premultiplied.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba White => new(1, 1, 1);
    public static Rgba Black => new(0, 0, 0);
    public static Rgba Clear => default;

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>The bytes red, green, blue and alpha, in that order in memory.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>From 0xRRGGBB.</summary>
    public static Rgba Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Rgba Grey(float level) => new(level, level, level);

    public static Rgba From(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);

    public static Rgba Unpack(uint packed) => From(new Vector4(packed & 255, packed >> 8 & 255, packed >> 16 & 255, packed >> 24) / 255);

    /// <summary>From six hexadecimal digits, or null for any other text.</summary>
    public static Rgba? FromHex(string text) =>
        text.Length == 6 && int.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var rgb) ? Hex(rgb) : null;

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public static Rgba FromHsv(float hue, float saturation, float value)
    {
        return new Rgba(Channel(5), Channel(3), Channel(1));

        float Channel(float shift)
        {
            var sector = Maths.Wrap(shift + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    public static Rgba Lerp(Rgba from, Rgba to, float t) => From(Vector4.Lerp(from.Vector, to.Vector, t));

    public static Rgba operator *(Rgba a, Rgba b) => From(a.Vector * b.Vector);

    /// <summary>Lighter or darker, with the same alpha.</summary>
    public static Rgba operator *(Rgba color, float by) => new(color.R * by, color.G * by, color.B * by, color.A);

    public Rgba Faded(float opacity) => this with { A = A * opacity };

    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var most = MathF.Max(R, MathF.Max(G, B));
        var spread = most - MathF.Min(R, MathF.Min(G, B));
        if (spread == 0) return (0, 0, most);
        var sector = most == R ? (G - B) / spread : most == G ? 2 + (B - R) / spread : 4 + (R - G) / spread;
        return (Maths.Wrap(sector / 6, 1), spread / most, most);
    }

    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
