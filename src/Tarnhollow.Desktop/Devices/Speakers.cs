using System.Runtime.InteropServices;
using Raylib_cs;
using Tarnhollow.Engine.Audio;

namespace Tarnhollow.Desktop.Devices;

/// <summary>Plays the engine's mix on the sound device; with no device it does nothing.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    // Two such blocks take turns, and each must outlast a slow picture: 46 ms.
    private const int BlockFrames = 2048;
    private const int Channels = 2;
    private const int SampleBits = 32;

    private readonly float[] _block = new float[BlockFrames * Channels];
    private readonly AudioStream? _stream;

    public Speakers()
    {
        HushDriver();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No sound device was found: the game runs silent.");
            return;
        }

        Raylib.SetAudioStreamBufferSizeDefault(BlockFrames);
        _stream = Raylib.LoadAudioStream(AudioOutput.SampleRate, SampleBits, Channels);
        Raylib.PlayAudioStream(_stream.Value);
        AudioOutput.IsListenedTo = true;
    }

    public void Feed()
    {
        if (_stream is not { } stream)
            return;

        for (var turn = 0; turn < 2 && Raylib.IsAudioStreamProcessed(stream); turn++)
        {
            AudioOutput.Mix(_block);
            fixed (float* samples = _block)
                Raylib.UpdateAudioStream(stream, samples, BlockFrames);
        }
    }

    public void Dispose()
    {
        if (_stream is not { } stream)
            return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Linux's sound library prints dozens of lines while it looks for a device that is not there.</summary>
    private static void HushDriver()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var driver)
            && NativeLibrary.TryGetExport(driver, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }
}
