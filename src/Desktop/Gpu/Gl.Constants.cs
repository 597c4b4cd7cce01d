/*
 * Gives the renderer the numeric OpenGL values that it passes as plain ints through this class's
 * function pointers. The names differ from those in the OpenGL headers, so the number alone
 * decides what the driver understands.
 */
namespace Quennoby.Desktop;

internal static partial class Gl
{
    public const int Triangles = 4, Clockwise = 0x900, Anticlockwise = 0x901;
    public const int UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const int CullFace = 0xB44, DepthTest = 0xB71, Blending = 0xBE2, PolygonOffsetFill = 0x8037;
    public const int None = 0, Zero = 0, One = 1, OneMinusSourceAlpha = 0x303, LessOrEqual = 0x203;
    /// <summary>
    /// The two bits can be joined into one mask for a clear or a blit: 0x4000 | 0x100 is 0x4100.
    /// </summary>
    public const int ColorBit = 0x4000, DepthBit = 0x100, DriverName = 0x1F01;

    public const int ArrayBuffer = 0x8892, ElementBuffer = 0x8893, UniformBuffer = 0x8A11, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;
    public const int FragmentShader = 0x8B30, VertexShader = 0x8B31, LinkStatus = 0x8B82;

    /// <summary>
    /// Units are consecutive, so a sampler's unit is FirstUnit plus its enum value: SunDepth is 3,
    /// giving 0x84C3.
    /// </summary>
    public const int Texture2D = 0xDE1, TextureMultisample = 0x9100, TextureCube = 0x8513, FirstCubeFace = 0x8515, FirstUnit = 0x84C0;
    public const int Channels = 0x1908, Color8 = 0x8058, Depth = 0x1902, Depth16 = 0x81A5, Depth24 = 0x81A6;
    public const int MagFilter = 0x2800, MinFilter = 0x2801, Nearest = 0x2600, Linear = 0x2601, NearestMip = 0x2701, BlendedMips = 0x2703;
    public const int WrapS = 0x2802, WrapT = 0x2803, Repeat = 0x2901, ClampToEdge = 0x812F, SeamlessCubes = 0x884F;
    public const int CompareMode = 0x884C, CompareToTexture = 0x884E, Anisotropy = 0x84FE, MaxAnisotropy = 0x84FF, MaxSamples = 0x8D57;
}
