namespace Quennoby.Engine;

public record struct Particle(Vector3 Position, Vector3 Velocity, float Age, float Lifetime, float Angle);

/// <summary>Smoke, flames, sparks and rain: small pictures that face the camera and move through the world on their own.</summary>
public sealed class Emitter(Material material) : Component
{
    private Particle[] particles = [];
    private int count;
    private float owed;

    // Its own dice, so that a quality level with fewer effects does not change what happens in the game.
    private Random? random;

    public Material Material { get; set; } = material;
    public bool Emitting { get; set; } = true;
    public float PerSecond { get; set; } = 20;
    public int MaxParticles { get; set; } = 200;
    public float Lifetime { get; set; } = 1;

    /// <summary>The box, in the object's axes, that particles start in.</summary>
    public Vector3 Area { get; set; }

    /// <summary>The speed that particles start with, in the object's axes.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Added to it, in the world's axes: the speed of whatever carries the emitter.</summary>
    public Vector3 Carried { get; set; }

    /// <summary>The most random speed added along each axis.</summary>
    public float Scatter { get; set; }
    public Vector3 Acceleration { get; set; }
    public float Drag { get; set; }
    public float StartSize { get; set; } = 0.5f;
    public float EndSize { get; set; } = 0.5f;
    public Rgba StartColor { get; set; } = Rgba.White;
    public Rgba EndColor { get; set; } = Rgba.White.Faded(0);

    /// <summary>When above 0, a particle is a streak as long as the way it goes in that many seconds.</summary>
    public float Streak { get; set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public float SizeOf(in Particle particle) => float.Lerp(StartSize, EndSize, particle.Age / particle.Lifetime);

    public Rgba ColorOf(in Particle particle) => Rgba.Lerp(StartColor, EndColor, particle.Age / particle.Lifetime);

    public void Burst(int amount)
    {
        amount = Math.Min(amount, MaxParticles - count);
        if (amount <= 0) return;
        if (particles.Length < MaxParticles) Array.Resize(ref particles, MaxParticles);
        random ??= new Random(Order);
        for (var i = 0; i < amount; i++)
        {
            var velocity = Object.DirectionToWorld(Velocity) + Carried + Anywhere(random) * Scatter;
            var position = Object.PointToWorld(Anywhere(random) * Area / 2);
            particles[count++] = new Particle(position, velocity, 0, Lifetime * random.Between(0.75f, 1), random.Between(0, 360));
        }
    }

    protected override void OnEnable() => Scene.Stage.Emitters.Add(this);

    protected override void OnDisable()
    {
        Scene.Stage.Emitters.Remove(this);
        count = 0;
    }

    protected override void OnLateFrame()
    {
        if (count == 0 && !Emitting) return;
        var seconds = Clock.Delta;
        var kept = 1 - Maths.Ease(Drag, seconds);
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + Acceleration * seconds;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age >= particle.Lifetime) particle = particles[--count];
        }

        if (!Emitting) return;
        owed += PerSecond * seconds;
        Burst((int)owed);
        owed %= 1;
    }

    private static Vector3 Anywhere(Random random) => new(random.Between(-1, 1), random.Between(-1, 1), random.Between(-1, 1));
}
