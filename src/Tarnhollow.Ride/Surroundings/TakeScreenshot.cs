using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;

namespace Tarnhollow.Ride.Surroundings;

/// <summary>F9 writes the picture to the data folder, under the next free number.</summary>
public sealed class TakeScreenshot : Component
{
    private int screenshotCount;

    private string FilePath => Path.Combine(App.DataFolder, $"screenshot{screenshotCount}.png");

    protected override void OnFrame()
    {
        if (!Keyboard.WasPressed(Key.F9))
            return;

        do
            screenshotCount++;
        while (File.Exists(FilePath));
        ScreenCapture.Save(FilePath);
    }
}
