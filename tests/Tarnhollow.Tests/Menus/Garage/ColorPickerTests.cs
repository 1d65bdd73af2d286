/*
 * Builds a colour picker by hand on an empty canvas, without the menu, and drives it with the
 * pointer. The texture encodes its own coordinates, red for x and green for y, so the colour that
 * reaches the listener tells which point was sampled.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Menus.Garage;

namespace Tarnhollow.Tests.Menus.Garage;

public class ColorPickerTests
{
    [Fact]
    public void The_thumb_follows_the_pointer_to_the_spectrums_edge_and_colours_a_listener()
    {
        using var game = TestGame.Empty();
        Screen.Resize(2560, 1440);
        var ramps = new Sprite(Texture.FromFunction(64, 64, uv => new Color(uv.X, uv.Y, 0)));
        var spectrum = Ui.Canvas("Screen").Surface("Spectrum", At.Size(200, 100), ramps).Solid();
        var thumb = spectrum.RectTransform.Surface("Thumb", At.Size(10, 10), null);
        var picker = spectrum.Owner.Add(new MyColorPicker { colorSpectrum = spectrum, thumb = thumb });
        picker.onChange = thumb.Owner.Add(new UIColorWidget { widget = thumb }).OnColorChange;
        game.Step();
        var middle = Screen.Size / 2;

        // The canvas draws two pixels to a unit here, so the click lies at (-50, 25) units: (100 -
        // 50) / 200 = 0.25 and (50 + 25) / 100 = 0.75.
        game.ClickAt(middle + new Vector2(-100, 50));
        Assert.Equal(0.25f, thumb.Color.R, 0.01f);
        Assert.Equal(0.75f, thumb.Color.G, 0.01f);

        game.Drag(middle, middle + new Vector2(900, -600));
        // The pointer ends far outside, and the thumb stops at half the size of the spectrum, 200
        // by 100.
        Assert.Equal(new Point3(100, -50, 0), picker.GetThumbPosition());
        Assert.True(thumb.Color is { R: > 0.98f, G: < 0.02f });
    }
}
