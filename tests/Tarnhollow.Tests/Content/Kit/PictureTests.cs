/*
 * Reads the public properties of each picture family by reflection, so an added picture is tested
 * without a change here, and requires a pixel with alpha above 100 in each.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Tests.Content.Kit;

public class PictureTests
{
    [Theory]
    [InlineData(typeof(Icons))]
    [InlineData(typeof(Treasure))]
    [InlineData(typeof(Ornaments))]
    [InlineData(typeof(Plates))]
    [InlineData(typeof(Wordmark))]
    public void Every_picture_can_be_drawn_and_shows_something(Type family) => Assert.All(family.GetProperties(), picture =>
    {
        var texture = ((Sprite)picture.GetValue(null)!).Texture;
        Assert.Contains(texture.Pixels.ToArray(), pixel => pixel.A > 100);
    });
}
