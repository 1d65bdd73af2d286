namespace Tarnhollow.Engine.Graphics;

/// <summary>The flat layer over the cameras' pictures, where the interface is drawn.</summary>
public static class Overlay
{
    /// <summary>Raised once for each picture, after the late updates.</summary>
    public static event Action<DrawList>? Painting;

    /// <summary>For the host: fills a list with this picture's shapes.</summary>
    public static void Paint(DrawList list)
    {
        list.Clear();
        if (Painting is { } painting)
            Guard.Run(painting, list, nameof(Overlay));
    }
}
