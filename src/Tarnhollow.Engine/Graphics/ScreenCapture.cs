namespace Tarnhollow.Engine.Graphics;

/// <summary>Writes the next picture to a PNG file. With no window the requests just wait.</summary>
public static class ScreenCapture
{
    private static readonly List<string> Paths = [];

    public static IReadOnlyList<string> Pending => Paths;

    /// <summary>How many times the screen's size the waiting requests ask for.</summary>
    public static int Scale { get; private set; } = 1;

    /// <summary>An enlarged picture shows what the cameras see, without the interface.</summary>
    public static void Save(string path, int scale = 1)
    {
        Paths.Add(path);
        Scale = Math.Max(Scale, scale);
    }

    /// <summary>For the host: answers all requests with the picture it has drawn. A failed write is logged.</summary>
    public static void Deliver(Texture picture)
    {
        var png = picture.EncodePng();
        foreach (var path in Paths)
        {
            try
            {
                File.WriteAllBytes(path, png);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The screen capture \"{path}\" was not written: {exception.Message}");
            }
        }

        Paths.Clear();
        Scale = 1;
    }
}
