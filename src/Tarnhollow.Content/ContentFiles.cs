namespace Tarnhollow.Content;

/// <summary>Reads the tables and pictures built into this assembly, by a path such as "Tables/bikes.json".</summary>
public static class ContentFiles
{
    private static readonly Dictionary<string, string> NamesByPath =
        typeof(ContentFiles).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static IReadOnlyCollection<string> Paths => NamesByPath.Keys;

    public static string ReadText(string path)
    {
        if (!NamesByPath.TryGetValue(path, out var name))
            throw new FileNotFoundException($"No built-in file \"{path}\".");

        using var reader = new StreamReader(typeof(ContentFiles).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
