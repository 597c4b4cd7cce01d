using System.Runtime.CompilerServices;

namespace Quennoby.Desktop;

/// <summary>What every shader knows about the pass. Laid out as the block in view.glsl, which says what each part means.</summary>
internal struct ViewUniforms
{
    public const int MostLamps = 16;

    public Matrix4x4 ToClip;
    public Matrix4x4 ToShadow;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 AmbientLight;
    public Vector4 FogColor;
    public Vector4 FogRange;
    public Vector4 ShadowShape;
    public LampArray Lamps;

    /// <summary>From the engine's depths of 0 to 1 to OpenGL's of -1 to 1. Nothing needs mirroring.</summary>
    public static Matrix4x4 ForOpenGl(in Matrix4x4 toClip) => toClip * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });

    public record struct Lamp(Vector4 Place, Vector4 Light, Vector4 Cone);

    [InlineArray(MostLamps)]
    public struct LampArray
    {
        private Lamp first;
    }
}
