using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Common.Storage;

// Questions about a project's source assets. A built game has none, so they find nothing.
public static partial class LoadSource
{
    public static T? LoadAssetAtPath<T>(string path)
        where T : class => null;

    public static List<T>? LoadAllAssetAtPath<T>(string path)
        where T : class => null;

    public static List<Sprite>? LoadSpriteSheet(string path) => null;

    public static List<string>? NumberItemName(string path) => null;

    public static int NumberItem(string path, string? containedText = null) => 0;

    /// <summary>A list of sprites.</summary>
    public sealed class SpriteArr
    {
        public List<Sprite> spriteArr = [];
    }
}
