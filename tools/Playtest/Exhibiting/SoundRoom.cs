/*
 * Records the menu and a ride into WAV files. Record steps the game and mixes the sound of each
 * frame itself, so the length depends on the number of frames and not on the speed of the machine.
 * WriteWav then puts a header before the collected samples.
 */
using System.Runtime.InteropServices;
using Tarnhollow.Content.Sounds;
using Tarnhollow.Engine.Audio;
using Tarnhollow.Harness;
using Tarnhollow.Harness.Riding;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Playtest.Exhibiting;

/// <summary>Records the game's own mix: ten seconds of riding, and once round the menu music and over its seam.</summary>
internal static class SoundRoom
{
    private const short Channels = 2;
    private const short BytesPerSample = 2;

    public static void Show(Stage stage)
    {
        using var game = PlayerGame.Start(
            new GameSetup { RunStartUpSteps = false, Prepare = (_, _) => AudioOutput.IsListenedTo = true });
        game.LoadScene("Menu");
        Record(game, Path.Combine(stage.Folder, "sound-menu.wav"), MenuMusic.Clip.Length + 2, () => { });

        RideSetups.SelectBike(5);
        game.StartRide(GameMode.Endless, Utility.SelectScene());
        var rider = new ScriptedRider(game) { SeeksCloseCalls = true };
        // Without a path the sound is mixed but not written, so the recording that follows starts
        // with the ride already under way.
        Record(game, null, 12, rider.PressKeys);
        Record(game, Path.Combine(stage.Folder, "sound-ride.wav"), 10, rider.PressKeys);
    }

    private static void Record(TestGame game, string? path, float seconds, Action pressKeys)
    {
        // A script outruns the making of the clips, which a player's game does not.
        foreach (var source in World.FindAll<AudioSource>())
            _ = source.Clip?.Samples;

        // Holds one frame for both channels: 48000 samples a second at 60 frames a second would
        // need 2 * 48000 / 60 = 1600 values.
        var frame = new float[Channels * AudioOutput.SampleRate / Clock.FramesPerSecond];
        List<short> samples = [];
        for (var frames = 0; frames < seconds * Clock.FramesPerSecond; frames++)
        {
            pressKeys();
            game.Step();
            AudioOutput.Mix(frame);
            // Relies on samples from -1 to 1, which become -32767 to 32767 and so fit a short.
            samples.AddRange(frame.Select(sample => (short)(sample * short.MaxValue)));
        }

        // The bytes are a view of the list's own memory, so the list must not grow until they are
        // written.
        if (path is not null)
            WriteWav(path, MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(samples)));
    }

    private static void WriteWav(string path, ReadOnlySpan<byte> data)
    {
        // BinaryWriter takes the width of a field from the argument's type, four bytes for an int
        // and two for a short. Changing the type of one of these constants would shift the rest of
        // the header.
        const short Uncompressed = 1;
        const short BytesPerFrame = Channels * BytesPerSample;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts what follows this field: 4 bytes for WAVE, 24 for the format block and 8 for the
        // head of the data block, plus the data.
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Uncompressed);
        file.Write(Channels);
        file.Write(AudioOutput.SampleRate);
        file.Write(AudioOutput.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
        Console.WriteLine(path);
    }
}
