/*
 * Builds canvases in code, steps the game so that they are laid out, and checks the result by the
 * triangles painted, the pointer's hits or the screen rectangles. Painted collects corner
 * positions in painting order. Positions are mostly taken relative to the middle of the screen,
 * with y growing upwards.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;
using static Tarnhollow.Content.Kit.Ui;

namespace Tarnhollow.Tests.Engine.Ui;

public class DrawingTests
{
    /// <summary>
    /// A quarter covers the upper right square, reaching neither left of nor below the centre. At
    /// 0.625, or 225 degrees, the sweep ends at the lower left corner, so both minima are -100.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0, 0)]
    [InlineData(0.625f, -100, -100)]
    public void A_radial_fill_sweeps_clockwise_from_twelve(float amount, float left, float bottom)
    {
        using var game = TestGame.Empty();
        var dial = Canvas("Screen").Surface("Dial", At.Size(200, 200), null);
        (dial.Fill, dial.FillAmount) = (FillMethod.Clockwise, amount);
        game.Step();

        var corners = Painted().Select(point => point - Screen.Size / 2).ToArray();
        // Each three corners form a triangle, and half the length of the cross product is its
        // area. Triangles that overlap would count twice and make the sum too large.
        var area = corners.Chunk(3).Sum(t => Vector3.Cross(new(t[1] - t[0], 0), new(t[2] - t[0], 0)).Length() / 2);

        Assert.Equal(200 * 200 * amount, area, 1f);
        Assert.Equal(left, corners.Min(point => point.X), 0.01f);
        Assert.Equal(bottom, corners.Min(point => point.Y), 0.01f);
    }

    /// <summary>
    /// The square texture keeps its shape, so it is 100 wide in the middle of a box of 300. A point
    /// 120 to the side is inside the box but beside the picture.
    /// </summary>
    [Theory]
    [InlineData(0, 30, true)]
    [InlineData(0, -30, false)]
    [InlineData(120, 30, false)]
    public void The_pointer_passes_through_the_clear_half_of_a_picture_and_beside_it(float x, float y, bool hits)
    {
        using var game = TestGame.Empty();
        // The first 32 of 64 pixels are white and appear as the upper half; the rest stay clear.
        var texture = new Texture(8, 8, pixels => pixels.AsSpan(0, 32).Fill(Color.White));
        var picture = Canvas("Screen").Picture("Picture", At.Size(300, 100), new Sprite(texture)).Solid();
        picture.AlphaHitThreshold = 0.1f;
        var wasHit = false;
        picture.Owner.Add<Button>().Clicked += () => wasHit = true;
        game.Step();

        game.ClickAt(Screen.Size / 2 + new Vector2(x, y));

        Assert.Equal(hits, wasHit);
    }

    [Fact]
    public void A_grid_fills_its_rows_from_the_top_left_and_closes_the_gap_of_a_hidden_cell()
    {
        using var game = TestGame.Empty();
        var grid = Canvas("Screen").Grid("Grid", At.Size(400, 400), columns: 2, cell: new(100, 50), gap: 10);
        var cells = Enumerable.Range(0, 4).Select(_ => grid.Group("Cell", At.Size(1, 1))).ToList();
        cells[1].Owner.SetActive(false);
        cells.RemoveAt(1);
        game.Step();

        // Two columns and a gap are 210 wide, two rows and a gap 110 high, and the block is
        // centred. Its first cell is therefore at -105 + 50 = -55 and 55 - 25 = 30. The cells' own
        // size of 1 by 1 is overruled.
        Assert.Equal([new(-55, 30), new(55, 30), new(-55, -30)], cells.Select(cell => cell.ScreenRect.Center - Screen.Size / 2));
    }

    [Fact]
    public void Immediate_text_hangs_from_its_point_and_is_painted_over_the_canvases()
    {
        using var game = TestGame.Empty();
        Canvas("Screen").Surface("Backdrop", At.Fill(), null);
        game.Step();
        var backdropCorners = Painted().Length;

        ImmediateUi.Drawing += ui => ui.Text("Ride", new(100, 200), pixelSize: 20);

        // What comes after the backdrop's corners was painted later, and so lies over it.
        var letters = Painted()[backdropCorners..];
        Assert.NotEmpty(letters);
        // The text's point is measured down from the top but painted corners upwards from the
        // bottom, hence the subtraction from the height. The margins allow for the shapes of the
        // letters.
        Assert.All(letters, point => Assert.True(new Rect(90, Screen.Height - 235, 70, 45).Contains(point), $"{point}"));
    }

    private static Vector2[] Painted()
    {
        var list = new DrawList();
        Overlay.Paint(list);
        return [.. list.Vertices.ToArray().Select(corner => corner.Position)];
    }
}
