/*
 * Appends events to a file as JSON lines, each with a time, a name and any parameters. Append
 * formats the line before it takes the lock, so threads wait for one another only over the file.
 * Disk failures lose the record but do not reach the caller.
 */
using System.Buffers;
using System.Text.Json;

namespace Tarnhollow.Services.Records;

/// <summary>A file of one JSON line a record. When it is full it becomes the one older file that is kept.</summary>
internal sealed class RecordFile(string name)
{
    private readonly Lock _gate = new();
    private readonly string _path = DataFiles.PathOf(name);
    private bool _hasWarned;

    public void Append(string eventName, IReadOnlyList<EventParameter> parameters)
    {
        var line = Format(eventName, parameters);
        lock (_gate)
        {
            try
            {
                // Made anew for each record, as FileInfo caches the length. With a limit of 1000
                // bytes and 900 in the file, a line of 100 still fits, while one of 101 first
                // moves the file to the older name, replacing what was there.
                var file = new FileInfo(_path);
                if (!file.Exists)
                    file.Directory!.Create();
                else if (file.Length + line.Length > Platform.Settings.RecordFileMaxBytes)
                    File.Move(_path, _path + ".old", overwrite: true);
                File.AppendAllBytes(_path, line);
            }
            catch (Exception exception) when (DataFiles.IsFailure(exception))
            {
                // Only the first failure is logged, or a full disk would add a warning for every
                // record.
                if (!_hasWarned)
                    Log.Warning($"{name} could not be written: {exception.Message}");
                _hasWarned = true;
            }
        }
    }

    private static ReadOnlySpan<byte> Format(string eventName, IReadOnlyList<EventParameter> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the line break is added, because disposal flushes its
        // last bytes into the buffer.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.UtcNow);
            json.WriteString("event", eventName);
            if (parameters.Count > 0)
            {
                json.WriteStartObject("parameters");
                foreach (var parameter in parameters)
                    Write(json, parameter);
                json.WriteEndObject();
            }

            json.WriteEndObject();
        }

        line.Write("\n"u8);
        return line.WrittenSpan;
    }

    /// <summary>
    /// JSON has no number for NaN or infinity, so these become text, as does any type but long and
    /// double: an int 3 is written as "3", and null as an empty text.
    /// </summary>
    private static void Write(Utf8JsonWriter json, EventParameter parameter)
    {
        if (parameter.Value is long whole)
            json.WriteNumber(parameter.Name, whole);
        else if (parameter.Value is double real && double.IsFinite(real))
            json.WriteNumber(parameter.Name, real);
        else
            json.WriteString(parameter.Name, FormattableString.Invariant($"{parameter.Value}"));
    }
}
