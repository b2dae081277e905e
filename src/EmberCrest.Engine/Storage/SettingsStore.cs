using System.Text.Json;

namespace EmberCrest.Engine.Storage;

/// <summary>Keys and values in one JSON file. A damaged file is set aside, and a disk that refuses is only logged.</summary>
public sealed class SettingsStore
{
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

    /// <summary>Null is a key without a value; setting it removes the key.</summary>
    public string? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            _changed |= this[key] != value;
            if (value is null) _values.Remove(key);
            else _values[key] = value;
        }
    }

    public void Save()
    {
        if (!_changed) return;
        _changed = false;
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in _values) json.WriteString(key, value);
            json.WriteEndObject();
        }
        try
        {
            _files.ReplaceAtomically(_path, bytes.ToArray());
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            // Tried again at the next save; said once, as saves come every second.
            _changed = true;
            if (!_failing) Log.Warning($"The settings could not be saved: {fault.Message}");
            _failing = true;
            return;
        }
        _failing = false;
    }

    private void Read()
    {
        try
        {
            using var json = JsonDocument.Parse(_files.ReadText(_path));
            foreach (var entry in json.RootElement.EnumerateObject()) _values[entry.Name] = entry.Value.ToString();
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            _values.Clear();
            Log.Warning($"The settings file is damaged and has been set aside: {fault.Message}");
            _files.Move(_path, _path + ".damaged");
        }
    }
}
