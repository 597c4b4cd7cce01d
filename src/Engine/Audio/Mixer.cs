namespace Quennoby.Engine;

/// <summary>Mixes the playing speakers as the main camera hears them.</summary>
public sealed class Mixer
{
    /// <summary>The master volume, from 0 to 1.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Fills a buffer with the next samples, left and right in turn. Call it between frames.</summary>
    public void Mix(App app, Span<float> stereo)
    {
        stereo.Clear();
        var listener = app.Scene.Stage.MainCamera?.Object;
        foreach (var scene in app.Scenes.Live)
        {
            foreach (var speaker in scene.Stage.Speakers)
            {
                if (speaker is not { NeedsMixing: true, Sound: { } sound }) continue;

                // The world falls silent while it is paused; music and the widgets' sounds do not.
                var paused = speaker.Range is not null && app.Clock.IsPaused;
                Add(speaker, sound, paused ? Vector2.Zero : Placed(speaker, listener) * speaker.Volume * Volume, stereo);
            }
        }
        foreach (ref var sample in stereo) sample /= MathF.Sqrt(1 + sample * sample);
    }

    private static Vector2 Placed(Speaker speaker, SceneObject? listener)
    {
        if (speaker.Range is not { } range || listener is null) return Vector2.One;
        var offset = listener.DirectionToLocal(speaker.Object.Position - listener.Position);
        var nearness = Maths.Fraction(offset.Length(), range, 0);
        var pan = 0.6f * offset.X / (offset.Length() + 1);
        return new Vector2(1 - pan, 1 + pan) * nearness * nearness;
    }

    private static void Add(Speaker speaker, Sound sound, Vector2 gain, Span<float> stereo)
    {
        var from = speaker.Cursor == 0 ? gain : speaker.Gain;
        speaker.Gain = gain;
        if (from == Vector2.Zero && gain == Vector2.Zero) return;

        var samples = sound.Samples;
        var cursor = speaker.Cursor;
        for (var i = 0; i < stereo.Length && samples.Length > 0; i += 2, cursor += MathF.Max(0, speaker.Pitch))
        {
            if (cursor >= samples.Length && !speaker.Loops) break;
            cursor %= samples.Length;
            var index = (int)cursor;
            var sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(cursor - index));
            var heard = Vector2.Lerp(from, gain, i / (float)stereo.Length) * sample;
            stereo[i] += heard.X;
            stereo[i + 1] += heard.Y;
        }
        speaker.Cursor = cursor;
    }
}
