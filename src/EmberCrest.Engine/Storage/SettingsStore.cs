using System.Text.Json;

namespace EmberCrest.Engine.Storage;

/// <summary>
/// Keys and values in one JSON file. A damaged file, or one too large to keep, is set aside; a disk that refuses, or anything else
/// that goes wrong in writing, is only logged.
/// </summary>
public sealed class SettingsStore
{
    /// <summary>The longest value kept, in characters: far above any option, and above the longest stored queue of events.</summary>
    public const int MaxValueLength = 16 << 20;

    /// <summary>The largest file that is read: room for the longest values with every character escaped.</summary>
    public const long MaxFileBytes = 128 << 20;

    private readonly SortedDictionary<string, string> _values = new(StringComparer.Ordinal);
    private readonly IFileSystem _files;
    private readonly string _path;
    private bool _changed;
    private bool _failing;

    public SettingsStore(IFileSystem files, string path)
    {
        (_files, _path) = (files, path);
        try
        {
            if (files.Exists(path)) Read();
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Warning($"The settings could not be read: {fault.Message}");
        }
    }

    /// <summary>Null is a key without a value; setting it removes the key. A value that is too long is refused and logged.</summary>
    public string? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            if (value?.Length > MaxValueLength)
            {
                Log.Warning($"The setting {key} is too long to keep, at {value.Length} characters, and keeps its old value.");
                return;
            }

            _changed |= this[key] != value;
            if (value is null) _values.Remove(key);
            else _values[key] = value;
        }
    }

    public void Save()
    {
        if (!_changed) return;
        _changed = false;
        try
        {
            _files.ReplaceAtomically(_path, Encode());
        }
        catch (Exception fault) when (fault is not OperationCanceledException)
        {
            // Tried again at the next save; said once, as saves come every second. The game plays on with what it has in memory.
            _changed = true;
            if (!_failing) Log.Warning($"The settings could not be saved: {fault.Message}");
            _failing = true;
            return;
        }
        _failing = false;
    }

    private byte[] Encode()
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in _values) json.WriteString(key, value);
            json.WriteEndObject();
        }
        return bytes.Length <= MaxFileBytes ? bytes.ToArray() : throw new InvalidOperationException("They are too large to be read back.");
    }

    private void Read()
    {
        if (_files.Length(_path) > MaxFileBytes)
        {
            SetAside("The settings file is too large to read and has been set aside.");
            return;
        }

        try
        {
            using var json = JsonDocument.Parse(_files.ReadText(_path));
            foreach (var entry in json.RootElement.EnumerateObject()) _values[entry.Name] = entry.Value.ToString();
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            _values.Clear();
            SetAside($"The settings file is damaged and has been set aside: {fault.Message}");
            return;
        }

        // The others are kept, and written anew without it at the next save; the file as it was is kept for the player.
        var tooLong = _values.Where(entry => entry.Value.Length > MaxValueLength).Select(entry => entry.Key).ToList();
        if (tooLong.Count == 0) return;
        foreach (string key in tooLong) _values.Remove(key);
        SetAside($"The setting {string.Join(", ", tooLong)} is too long to keep; the file has been set aside and the others kept.");
        _changed = true;
    }

    /// <summary>Moves the file to the first free name of ".damaged" and a number, so that one set aside earlier is kept too.</summary>
    private void SetAside(string reason)
    {
        Log.Warning(reason);
        int number = 1;
        while (_files.Exists($"{_path}.damaged{number}")) number++;
        _files.Move(_path, $"{_path}.damaged{number}");
    }
}
