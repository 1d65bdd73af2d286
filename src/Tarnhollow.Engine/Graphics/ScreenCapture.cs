namespace Tarnhollow.Engine.Graphics;

/// <summary>Writes the next picture to a PNG file. With no window the requests just wait.</summary>
public static class ScreenCapture
{
    private static readonly List<string> Paths = [];

    public static IReadOnlyList<string> Pending => Paths;

    public static void Save(string path) => Paths.Add(path);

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
    }
}
