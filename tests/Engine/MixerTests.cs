/*
 * Pulls samples from the mixer as a sound device would, and checks side, volume, pause and length
 * by the last pair it gets.
 */
namespace Quennoby.Tests;

public class MixerTests
{
    private static readonly Sound Hum = Sound.FromWave(0.05f, _ => 0.1f);

    [Fact]
    public void A_placed_sound_comes_from_its_side_follows_the_volume_and_stops_in_a_pause()
    {
        using var rig = new Rig(scene =>
        {
            scene.Add(new Camera());
            scene.Add("right", new(5, 0, 0)).Add(new Speaker(Hum) { Loops = true, Range = 50 });
        });
        var full = Heard(rig);
        // The speaker is to the right of the camera, yet the left side must not be silent.
        Assert.True(full.Y > 2 * full.X && full.X > 0);

        rig.App.Mixer.Volume = 0.5f;
        Assert.Equal(full.Y / 2, Heard(rig).Y, 0.002f);
        rig.App.Clock.IsFrozen = true;
        Assert.Equal(0, Heard(rig).Length(), 0.001f);
    }

    [Fact]
    public void A_short_sound_is_heard_once_even_if_the_device_asks_late()
    {
        using var rig = new Rig(_ => { });
        rig.Scene.Add(new Speaker(Hum)).Play();
        // Four frames pass before the first samples are asked for, and the short sound must still
        // be waiting.
        rig.Frames(4);
        Assert.True(Heard(rig).X > 0.09f);
        Assert.Equal(Vector2.Zero, Heard(rig));
    }

    /// <summary>The last left and right samples of the next 2048.</summary>
    private static Vector2 Heard(Rig rig)
    {
        // Left and right take turns, so 4096 numbers are 2048 pairs.
        var stereo = new float[4096];
        rig.App.Mixer.Mix(rig.App, stereo);
        return new Vector2(stereo[^2], stereo[^1]);
    }
}
