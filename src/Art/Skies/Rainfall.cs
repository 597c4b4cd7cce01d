/*
 * Makes a rain emitter and moves it with the camera. Build puts the emitter and this component on
 * one object, and OnLateFrame then places that object from the camera's movement since the last
 * frame.
 */
namespace Quennoby.Art;

/// <summary>Keeps a shower over the main camera, ahead of it by as far as it will travel while a drop falls.</summary>
public sealed class Rainfall : Component
{
    public const string Path = "rain/Rain";

    /// <summary>
    /// Half of a drop's lifetime of 0.8.
    /// </summary>
    private const float LeadSeconds = 0.4f;
    private const float MostLead = 25;

    private Vector3? lastEye;

    public static SceneObject Build(Resources resources)
    {
        var rain = new SceneObject("Rain") { Tag = "rain" };
        var drop = new Rgba(0.8f, 0.86f, 0.94f, 0.55f);
        rain.Add(new Rainfall());
        rain.Add(new Emitter(Surfaces.Speck(resources))
        {
            PerSecond = 1300,
            MaxParticles = 1000,
            Lifetime = 0.8f,
            Area = new(26, 6, 26),
            Velocity = new(1.5f, -17, 0.5f),
            Scatter = 0.5f,
            StartSize = 0.018f,
            EndSize = 0.018f,
            StartColor = drop,
            EndColor = drop,
            Streak = 0.045f,
        });
        return rain;
    }

    protected override void OnLateFrame()
    {
        // Without a camera, or while time stands still, the rain stays put; this also keeps Delta
        // from dividing by zero below.
        if (Scene.Stage.MainCamera?.Object is not { } camera || Clock.Delta <= 0) return;
        // Level speed times 0.4 seconds: 0.5 in a sixtieth of a second gives a lead of 12. The
        // first frame has no earlier position and leads by nothing.
        var lead = (camera.Position - (lastEye ?? camera.Position)).Flat() * (LeadSeconds / Clock.Delta);
        // A lead above 50 means the camera jumped, so it is dropped; between 25 and 50 it is held
        // to 25.
        if (lead.Length() > MostLead * 2) lead = Vector3.Zero;
        lastEye = camera.Position;
        Object.Position = camera.Position + camera.Forward.Flat() * 9 + Maths.Approach(Vector3.Zero, lead, MostLead) + Vector3.UnitY * 6;
    }
}
