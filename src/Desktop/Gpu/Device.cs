namespace Quennoby.Desktop;

/// <summary>What every pass shares: the shaders, the copies of meshes and textures, and the count of what was drawn.</summary>
internal sealed unsafe class Device : IDisposable
{
    private readonly Dictionary<(string File, Features Features), Shader> shaders = [];
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(_ => new GpuMesh());
    private readonly GpuCache<Texture, GpuTexture> textures = new(_ => new GpuTexture());
    private readonly GpuCache<Sky, GpuTexture> skies = new(SkyCube.Bake);
    private readonly Dictionary<Texture, RenderTarget> targets = [];
    private readonly uint noVertices = Gl.Make(Gl.GenVertexArrays);

    // In software, anisotropic filtering of a road that runs to the horizon takes half a second a frame.
    private readonly int maxAnisotropy = Gl.IsSoftware ? 1 : Gl.Limit(Gl.MaxAnisotropy);

    public Device()
    {
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Enable(Gl.SeamlessCubes);
    }

    public QualityLevel Level
    {
        get;
        set
        {
            if (field != value) textures.Dispose();
            field = value;
        }
    } = QualityLevel.Of(Quality.Low);

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public Shader Use(string file, Features features = Features.None)
    {
        if (!shaders.TryGetValue((file, features), out var shader)) shaders[(file, features)] = shader = new Shader(file, features);
        shader.Use();
        return shader;
    }

    public GpuMesh CopyOf(Mesh mesh)
    {
        var copy = meshes[mesh];
        if (copy.Version != mesh.Version) copy.Upload(mesh.Vertices, mesh.Indices);
        copy.Version = mesh.Version;
        return copy;
    }

    public GpuTexture CopyOf(Texture texture)
    {
        if (targets.TryGetValue(texture, out var target)) return target.Color!;
        var copy = textures[texture];
        if (copy.Version == texture.Version) return copy;
        copy.Version = texture.Version;
        copy.Upload(texture.Width, texture.Height, texture.Pixels, texture.Mipmapped);
        copy.Filter(texture.Mipmapped ? Level.TextureFilter : Gl.Linear, texture.Repeats);
        if (texture.Mipmapped && Math.Min(Level.Anisotropy, maxAnisotropy) is > 1 and var anisotropy) copy.Set(Gl.Anisotropy, anisotropy);
        return copy;
    }

    /// <summary>The sky baked into a cube map. Baking takes a noticeable moment, so the next scene keeps the cubes that it shares.</summary>
    public GpuTexture CubeOf(Sky sky) => skies[sky];

    public bool HasTarget(Texture texture) => targets.ContainsKey(texture);

    /// <summary>Where a camera draws that texture. Until the scene ends, this stands in for the texture's own pixels.</summary>
    public RenderTarget TargetOf(Texture texture)
    {
        if (!targets.TryGetValue(texture, out var target)) targets[texture] = target = new RenderTarget(texture.Width, texture.Height);
        return target;
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
        Count(indexCount);
    }

    /// <summary>Draws several runs of the bound mesh in one call.</summary>
    public void Draw(ReadOnlySpan<nint> byteOffsets, ReadOnlySpan<int> indexCounts)
    {
        fixed (nint* offsets = byteOffsets)
        fixed (int* counts = indexCounts)
            Gl.MultiDrawElements(Gl.Triangles, counts, Gl.UnsignedInt, offsets, indexCounts.Length);
        var total = 0;
        foreach (var count in indexCounts) total += count;
        Count(total);
    }

    /// <summary>Runs the shader in use over the whole target.</summary>
    public void Cover()
    {
        Gl.Disable(Gl.CullFace);
        Gl.Disable(Gl.Blending);
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Count(3);
    }

    public void BeginFrame() => (DrawCalls, Triangles) = (0, 0);

    /// <summary>
    /// Frees whatever the scene that went used and the next one does not, before the next one makes its own copies, so that the
    /// two are never held at once.
    /// </summary>
    public void EndScene(IEnumerable<Mesh> nextMeshes, IEnumerable<Texture> nextTextures, IEnumerable<Sky?> nextSkies)
    {
        foreach (var target in targets.Values) target.Dispose();
        targets.Clear();
        meshes.KeepOnly(nextMeshes);
        textures.KeepOnly(nextTextures);
        skies.KeepOnly(nextSkies);
    }

    /// <summary>Frees what has not been drawn since the last sweep.</summary>
    public void Sweep()
    {
        meshes.Sweep();
        textures.Sweep();
        skies.Sweep();
    }

    public void Dispose()
    {
        EndScene([], [], []);
        foreach (var shader in shaders.Values) shader.Dispose();
        Gl.Free(Gl.DeleteVertexArrays, noVertices);
    }

    private void Count(int indices) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + indices / 3);
}
