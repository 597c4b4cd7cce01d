using Quennoby.Services;

namespace Quennoby.Game.Shell;

/// <summary>When M is pressed, saves the look of an object's surface as a picture laid out by its texture coordinates.</summary>
public sealed class ShaderBaker : Component
{
    public const Key BakeKey = Key.M;

    public event Action<Texture>? Baked;

    public required SceneObject objectToBake { get; init; }
    public required Material uvMaterial { get; init; }
    public required Dilation dilateMat { get; init; }
    public required Rgba backgroundColor { get; init; }
    public required (int Width, int Height) textureDim { get; init; }

    /// <summary>Asks for a bake in this frame, as the key does.</summary>
    public bool capture { get; set; }

    protected override void OnCreate() => dilateMat.BackgroundColor = backgroundColor;

    protected override void OnFrame() => capture |= Input.WentDown(BakeKey);

    protected override void OnLateFrame()
    {
        if (!capture) return;
        capture = false;
        var flat = SurfaceBake.Unwrap(objectToBake.Get<Model>().Mesh, uvMaterial, textureDim.Width, textureDim.Height, backgroundColor);
        var picture = dilateMat.Apply(flat);
        SaveTexture(picture, objectToBake.Name);
        Baked?.Invoke(picture);
    }

    private void SaveTexture(Texture picture, string name) => App.WriteDataFile("Textures", name + ".png", Png.Encode(picture));
}
