using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quennoby.Desktop;

/// <summary>Keeps the sound device fed from the game's mixer. Without a device it does nothing.</summary>
internal sealed unsafe partial class AudioOutput : IDisposable
{
    // Two buffers take turns. Each outlasts a slow frame, and both together still answer a click promptly.
    private const int BufferFrames = 2048, Buffers = 2, Channels = 2;
    private const int StandardError = 2;

    private readonly float[] buffer = new float[BufferFrames * Channels];
    private readonly AudioStream? stream;

    public AudioOutput()
    {
        OpenDevice();
        if (!Raylib.IsAudioDeviceReady()) return;
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        stream = Raylib.LoadAudioStream(Engine.Sound.SampleRate, sizeof(float) * 8, Channels);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Feed(App app)
    {
        if (stream is not { } open) return;
        for (var i = 0; i < Buffers && Raylib.IsAudioStreamProcessed(open); i++)
        {
            app.Mixer.Mix(app, buffer);
            fixed (float* first = buffer) Raylib.UpdateAudioStream(open, first, BufferFrames);
        }
    }

    public void Dispose()
    {
        if (stream is not { } open) return;
        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
    }

    // Linux's sound libraries complain at length, straight to the console, about every device they fail to find.
    private static void OpenDevice()
    {
        if (!OperatingSystem.IsLinux())
        {
            Raylib.InitAudioDevice();
            return;
        }
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        var console = dup(StandardError);
        dup2((int)nowhere.DangerousGetHandle(), StandardError);
        Raylib.InitAudioDevice();
        dup2(console, StandardError);
        close(console);
    }

    [LibraryImport("libc")]
    private static partial int dup(int file);

    [LibraryImport("libc")]
    private static partial void dup2(int file, int replaced);

    [LibraryImport("libc")]
    private static partial void close(int file);
}
