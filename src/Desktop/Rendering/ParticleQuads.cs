/*
 * Rebuilds a shared quad stream from the particles in view and queues one item for each visible
 * emitter. Gather clears the stream, lets Add append four vertices per particle, and gives the
 * queue the range of indices that the emitter filled. The items all refer to the same mesh, so
 * their ranges hold only until the next Gather.
 */
namespace Quennoby.Desktop;

/// <summary>Turns particles into quads that face the camera, one draw call to an emitter.</summary>
internal sealed class ParticleQuads : IDisposable
{
    private const int DotSide = 32;

    private readonly QuadStream quads = new();

    // For a material without a picture, which would otherwise show as a hard square.
    private readonly Texture softDot =
        new(DotSide, DotSide, () => [.. Enumerable.Range(0, DotSide * DotSide).Select(DotPixel)]) { Repeats = false };

    public void Gather(in View view, Stage stage, SceneObject camera, Lighting lighting, DrawQueue queue)
    {
        quads.Clear();
        foreach (var emitter in stage.Emitters)
        {
            if (emitter.Particles.IsEmpty || (emitter.Object.Layer & view.Sees) == 0) continue;
            var bounds = BoundsOf(emitter);
            if (!view.Frustum.Touches(bounds)) continue;

            // The range is measured from the stream rather than the particle count, because Add
            // leaves out particles that have faded away.
            var first = quads.IndexCount;
            var (right, up) = (camera.Right, camera.Up);
            foreach (ref readonly var particle in emitter.Particles) Add(emitter, particle, view.Eye, right, up);
            var item = new DrawItem(quads.Mesh, emitter.Material, bounds.DistanceTo(view.Eye))
            {
                Texture = emitter.Material.Texture ?? softDot,
                Lighting = lighting.Reaching(bounds) & Features.Lamps,
            };
            queue.Add(item, first, quads.IndexCount - first);
        }
        // One upload after the loop serves all the queued items, and has to come before they are
        // drawn.
        quads.Upload();
    }

    public void Dispose() => quads.Dispose();

    private static uint DotPixel(int index)
    {
        // Maps pixels 0 to 31 onto -1 to 1 on both axes, so a corner lies about 1.41 from the
        // centre.
        var offset = new Vector2(index % DotSide, index / DotSide) * 2 / (DotSide - 1) - Vector2.One;
        return Rgba.White.Faded(Maths.Smooth(offset.Length(), 1, 0.1f)).Packed;
    }

    private static Box3 BoundsOf(Emitter emitter)
    {
        var bounds = Box3.Empty;
        foreach (ref readonly var particle in emitter.Particles) bounds = bounds.With(particle.Position);
        // Positions alone ignore the quads' extent, so the box grows by half the larger size on
        // each side.
        return Box3.Around(bounds.Centre, bounds.Size + new Vector3(MathF.Max(emitter.StartSize, emitter.EndSize)));
    }

    private void Add(Emitter emitter, in Particle particle, Vector3 eye, Vector3 right, Vector3 up)
    {
        var (centre, half) = (particle.Position, emitter.SizeOf(particle) / 2);
        if (emitter.Streak > 0)
        {
            // The quad spans the velocity times Streak: at speed 10 and Streak 0.1 it is 1 long.
            // Its width lies across both the motion and the line of sight, and the particle's
            // angle plays no part.
            up = particle.Velocity * emitter.Streak / 2;
            right = Vector3.Cross(up, centre - eye).Unit() * half;
        }
        else
        {
            // Both axes are assigned together, as each needs the other's unrotated value.
            var (sin, cos) = MathF.SinCos(Maths.Radians(particle.Angle));
            (right, up) = ((right * cos + up * sin) * half, (up * cos - right * sin) * half);
        }

        // A puff that drifts into the camera would blot out the picture.
        var color = emitter.ColorOf(particle).Faded(Maths.Fraction(Vector3.Distance(centre, eye), half, 3 * half + 0.3f));
        if (color.A <= 0) return;
        var packed = color.Packed;
        quads.Add(new Vertex(centre - right - up, Vector3.UnitY, Vector2.Zero, packed));
        quads.Add(new Vertex(centre - right + up, Vector3.UnitY, Vector2.UnitY, packed));
        quads.Add(new Vertex(centre + right + up, Vector3.UnitY, Vector2.One, packed));
        quads.Add(new Vertex(centre + right - up, Vector3.UnitY, Vector2.UnitX, packed));
    }
}
