/*
 * Reads and writes the preferences under three names in one folder: the file itself, a .tmp that
 * is being written and a .bak with the version before. Read falls back from the file to the copy
 * and moves a damaged file out of the way. If that move fails, a flag makes later writes of this
 * instance refuse, so Read has to come before the first TryWrite.
 */
namespace Tarnhollow.Engine.Storage;

/// <summary>Keeps the preferences on disk so that no kill, full disk or damaged file loses more than the last change.</summary>
public sealed class PreferenceFile(string folder)
{
    public const string FileName = "preferences.json";

    private readonly string _path = Path.Combine(folder, FileName);

    // A damaged file that could not be moved away may still be worth mending by hand.
    private bool _isInTheWay;

    private string LastGoodPath => _path + ".bak";

    /// <summary>The stored values, or else those of the last good copy, or else none.</summary>
    public Dictionary<string, object> Read()
    {
        if (TryRead(_path) is { } values)
            return values;

        var lastGood = TryRead(LastGoodPath);
        // TryRead gives null for a missing file too, so this check keeps a first start from being
        // reported as damage.
        if (File.Exists(_path))
        {
            var substitute = lastGood is null ? "defaults are" : "the last good copy is";
            Log.Warning($"The preferences file is damaged and {SetAside()}; {substitute} loaded.");
        }

        return lastGood ?? [];
    }

    public bool TryWrite(IReadOnlyDictionary<string, object> values)
    {
        try
        {
            // Thrown inside the try, so it is logged and returned as false like a disk failure.
            if (_isInTheWay)
                throw new IOException("A damaged file is in the way.");

            Directory.CreateDirectory(folder);
            var temporary = _path + ".tmp";
            using (var stream = File.Create(temporary))
            {
                PreferenceFormat.Write(stream, values);
                // The bytes must be on the disk before the swap gives them the real name.
                stream.Flush(flushToDisk: true);
            }

            // Replace needs an existing target and turns it into the last good copy. After a
            // damaged file was set aside there is no target, and Move leaves the older copy
            // untouched.
            if (File.Exists(_path))
                File.Replace(temporary, _path, LastGoodPath);
            else
                File.Move(temporary, _path);
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
            return false;
        }
    }

    private static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static Dictionary<string, object>? TryRead(string path)
    {
        try
        {
            return File.Exists(path) ? PreferenceFormat.TryParse(File.ReadAllBytes(path)) : null;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            return null;
        }
    }

    private string SetAside()
    {
        // Takes the first free number: if preferences.json.damaged1 exists, the name ends in
        // .damaged2.
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{_path}.damaged{number}")
            .First(name => !Path.Exists(name));
        try
        {
            File.Move(_path, aside);
            return $"was set aside as {Path.GetFileName(aside)}";
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            _isInTheWay = true;
            return "could not be set aside";
        }
    }
}
