namespace Tarnhollow.Common.Storage;

/// <summary>Whole files in the data folder, and downloads. A short path is one within that folder.</summary>
public static partial class FileLib
{
    /// <exception cref="ArgumentException">The path leads out of the data folder.</exception>
    public static string ConvertShortPathToFullPath(string shortPath)
    {
        var fullPath = $"{App.DataFolder}/{shortPath}";
        var folder = Path.GetFullPath($"{App.DataFolder}/");
        return Path.GetFullPath(fullPath).StartsWith(folder, StringComparison.Ordinal)
            ? fullPath
            : throw new ArgumentException($"\"{shortPath}\" leads out of the data folder.", nameof(shortPath));
    }

    public static void SaveFileOnDisk(string shortPath, byte[] bytes) => File.WriteAllBytes(PathToWrite(shortPath), bytes);

    public static async Task SaveFileOnDiskAsync(string shortPath, byte[] bytes) =>
        await File.WriteAllBytesAsync(PathToWrite(shortPath), bytes).ConfigureAwait(false);

    /// <summary>Null when there is no such file.</summary>
    public static byte[]? LoadFileOnDisk(string shortPath) => PathToRead(shortPath) is { } path ? File.ReadAllBytes(path) : null;

    /// <inheritdoc cref="LoadFileOnDisk"/>
    public static Task<byte[]>? LoadFileOnDiskAsync(string shortPath) =>
        PathToRead(shortPath) is { } path ? File.ReadAllBytesAsync(path) : null;

    private static string? PathToRead(string shortPath) =>
        ConvertShortPathToFullPath(shortPath) is var path && File.Exists(path) ? path : null;

    private static string PathToWrite(string shortPath)
    {
        // On a first run the folder is not there until the preferences have been flushed.
        Directory.CreateDirectory(App.DataFolder);
        return ConvertShortPathToFullPath(shortPath);
    }
}
