/*
 * Plays the game from a launch command, records two seconds of its mix at idle and then two at
 * full throttle, and compares the two in loudness and pitch. Record drives the game and fetches
 * the sound frame by frame. Audible and Rms turn a recording into loudness, while Pitch works on
 * the unfiltered one. Both recordings come from one running game, so the idle has to be taken
 * first.
 */
namespace Quennoby.Tests;

/// <summary>What the player hears of the car, taken from the game's own mix.</summary>
public sealed class EngineSoundTests
{
    [Theory]
    [InlineData("launch \"Testing Ground\"; wait 3")]
    [InlineData("launch ForestTraining; wait 12")]
    public void An_idling_engine_hums_and_its_note_rises_with_the_revs(string launch)
    {
        using var game = new Playing(launch);
        var (idle, throttle) = (Record(game, "wait", seconds: 2), Record(game, "hold Up", seconds: 2));
        var (heardIdle, heardThrottle) = (Rms(Audible(idle)), Rms(Audible(throttle)));
        Assert.True(heardThrottle > 0.05f, $"Full throttle is hardly heard: {heardThrottle}");
        Assert.True(heardIdle > 0.03f && heardIdle > heardThrottle / 4, $"The idle is hardly heard: {heardIdle} against {heardThrottle}");
        Assert.True(Pitch(idle) < 0.8f * Pitch(throttle), $"The idle is at {Pitch(idle)} Hz and full throttle at {Pitch(throttle)} Hz");
    }

    /// <summary>The left channel of the mix, a frame at a time.</summary>
    private static float[] Record(Playing game, string play, float seconds)
    {
        // Two interleaved channels for a sixtieth of a second: at 44,100 Hz that would be 1470
        // floats, 735 of them left.
        var frame = new float[2 * Sound.SampleRate / 60];
        List<float> left = [];
        for (var i = 0; i < seconds * 60; i++)
        {
            game.Do($"{play} 0.0167");
            game.App.Mixer.Mix(game.App, frame);
            for (var sample = 0; sample < frame.Length; sample += 2) left.Add(frame[sample]);
        }
        return [.. left];
    }

    /// <summary>What a small loudspeaker gives out: the wave above about 200 Hz.</summary>
    private static float[] Audible(float[] samples)
    {
        // A one-pole high-pass: a steady input fades from the output by this factor a sample,
        // about 0.972 at 44,100 Hz.
        var keep = 1 / (1 + 2 * MathF.PI * 200 / Sound.SampleRate);
        var (output, previousIn, previousOut) = (new float[samples.Length], 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            previousOut = output[i] = keep * (previousOut + samples[i] - previousIn);
            previousIn = samples[i];
        }
        return output;
    }

    private static float Rms(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>How often the wave, smoothed over a millisecond, crosses its middle, as a frequency.</summary>
    private static float Pitch(float[] samples)
    {
        // 44 samples last a millisecond at about 44 kHz, so this has to follow Sound.SampleRate if
        // that changes.
        const int Smoothing = 44;
        var (crossings, sum, mean, previous) = (0, 0f, samples.Average(), 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] - (i >= Smoothing ? samples[i - Smoothing] : 0);
            var smooth = sum / Smoothing - mean;
            // Until the window has filled, the sum is partial and its crossings would mean
            // nothing.
            if (i > Smoothing && smooth > 0 != previous > 0) crossings++;
            previous = smooth;
        }
        // A cycle crosses the middle twice: 400 crossings in two seconds are 200 cycles, or 100
        // Hz.
        return crossings / 2f * Sound.SampleRate / samples.Length;
    }
}
