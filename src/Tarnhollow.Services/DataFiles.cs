/*
 * Reads and writes whole text files by name for the other services. Disk and access errors end
 * here: a failed read gives null, just as a missing file does, and a failed write leaves a warning
 * in the log. Other exceptions pass through.
 */
namespace Tarnhollow.Services;

/// <summary>The services' small files in the data folder. A disk that fails them never stops the game.</summary>
internal static class DataFiles
{
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static string PathOf(string name) => Path.Combine(App.DataFolder, name);

    public static string? TryRead(string name)
    {
        try
        {
            return File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            return null;
        }
    }

    public static void TryWrite(string name, string text)
    {
        try
        {
            // WriteAllText does not create folders, and on a first run the data folder may be
            // missing; creating one that exists does nothing.
            Directory.CreateDirectory(App.DataFolder);
            File.WriteAllText(PathOf(name), text);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Log.Warning($"{name} could not be written: {exception.Message}");
        }
    }
}
