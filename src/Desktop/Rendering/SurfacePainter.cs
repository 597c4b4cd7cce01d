namespace Quennoby.Desktop;

/// <summary>Draws the items of a queue, each with the shader and the state that its material calls for.</summary>
internal sealed unsafe class SurfacePainter(Device device, DrawQueue queue)
{
    public void PaintShadows()
    {
        Gl.Disable(Gl.Blending);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 2);
        for (var place = 0; place < queue.Count; place++)
        {
            ref readonly var item = ref queue[place];
            var cutOut = item.Material.Blend == Blend.Cutout && item.Texture is not null;
            Paint(item, cutOut ? Features.Cutout | Features.Textured : Features.None, darkness: 0, upsideDown: false);
        }
    }

    /// <param name="intoTexture">Textures keep their top row first, so a picture for one is drawn upside down.</param>
    public void Paint(Range places, float darkness, bool intoTexture)
    {
        // The window's picture keeps in its alpha which pixels motion blur may smear, and blending must leave that alone.
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, intoTexture ? Gl.One : Gl.Zero, intoTexture ? Gl.OneMinusSourceAlpha : Gl.One);
        var (first, count) = places.GetOffsetAndLength(queue.Count);
        MarkFaded(first, count, intoTexture);
        for (var place = first; place < first + count; place++)
        {
            ref readonly var item = ref queue[place];
            var overlay = item.Material.Overlay;
            Gl.Switch(Gl.Blending, item.IsBlended);
            Gl.DepthMask(item.IsBlended ? 0 : 1);
            Gl.Switch(Gl.PolygonOffsetFill, overlay != 0);
            Gl.PolygonOffset(-0.25f * Math.Sign(overlay) - 0.05f * overlay, -4 * overlay);
            Paint(item, FeaturesOf(item, darkness), darkness, intoTexture);
        }
    }

    /// <summary>
    /// Writes the depth of whatever is drawn faded, before any of it is coloured, so that only its nearest faces then pass and
    /// its inner ones never show through its outer ones.
    /// </summary>
    private void MarkFaded(int first, int count, bool intoTexture)
    {
        var begun = false;
        for (var place = first; place < first + count; place++)
        {
            ref readonly var item = ref queue[place];
            if (item.Material.Blend != Blend.Faded) continue;
            if (!begun)
            {
                begun = true;
                Gl.ColorMask(0, 0, 0, 0);
                Gl.Disable(Gl.Blending);
                Gl.Disable(Gl.PolygonOffsetFill);
                Gl.DepthMask(1);
            }
            Paint(item, Features.None, darkness: 0, intoTexture);
        }
        if (begun) Gl.ColorMask(1, 1, 1, 1);
    }

    private static Vector3 GlowOf(Material material, float darkness) =>
        material.Glow.Vector.AsVector3() * (material.GlowsAtNight ? darkness : 1);

    private Features FeaturesOf(in DrawItem item, float darkness)
    {
        var material = item.Material;
        var features = item.IsBlended ? Features.Blended : material.Blend == Blend.Cutout ? Features.Cutout : Features.None;
        if (item.Texture is not null) features |= Features.Textured;
        if (material.GlowTexture is not null && GlowOf(material, darkness) != Vector3.Zero) features |= Features.GlowTextured;
        if (material.Unlit) return features;

        features |= Features.Lit | item.Lighting;
        if (material.Smoothness > 0 || material.Metallic > 0) features |= Features.Shiny;
        if (material.DoubleSided) features |= Features.TwoSided;
        if ((features & Features.Shadowed) != 0) features |= device.Level.Extras & Features.SoftShadows;
        return features;
    }

    private void Paint(in DrawItem item, Features features, float darkness, bool upsideDown)
    {
        var (material, toWorld) = (item.Material, item.ToWorld);
        if ((features & Features.Textured) != 0) device.CopyOf(item.Texture!).Bind(Sampler.Picture);
        if ((features & Features.GlowTextured) != 0) device.CopyOf(material.GlowTexture!).Bind(Sampler.GlowPicture);
        Gl.Switch(Gl.CullFace, !material.DoubleSided);
        Gl.FrontFace(toWorld.GetDeterminant() < 0 == upsideDown ? Gl.Clockwise : Gl.Anticlockwise);

        var forNormals = DrawItem.NormalMatrix(toWorld);
        var leavesAlphaClear = item.IsBlended ? material.Blend == Blend.Additive : item.StaysSharp && !upsideDown;
        device.Use("surface", features).Set(
            toWorld.X, toWorld.Y, toWorld.Z, toWorld.W, forNormals.X, forNormals.Y, forNormals.Z,
            material.Color.Vector,
            new Vector4(GlowOf(material, darkness), leavesAlphaClear ? 0 : 1),
            new Vector4(material.Tiling, Maths.Clamp01(material.Metallic), Maths.Clamp01(material.Smoothness)));
        queue.Submit(item);
    }
}
