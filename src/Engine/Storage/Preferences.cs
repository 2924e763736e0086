namespace Vornwise.Engine.Storage;

/// <summary>Small named texts that last from one run to the next; each change is written at once.</summary>
public sealed class Preferences
{
    private readonly StoredFile file;

    internal Preferences(string path) => file = new StoredFile(path);

    public static Preferences Current => Stage.Current.Preferences;

    private Dictionary<string, string> Values => field ??= file.Read<Dictionary<string, string>>() ?? [];

    /// <summary>A missing entry reads as the empty text.</summary>
    public string this[string key]
    {
        get => Values.GetValueOrDefault(key, "");
        set
        {
            if (Values.TryGetValue(key, out var stored) && stored == value)
                return;

            Values[key] = value;
            file.Write(Json.Write(Values));
        }
    }

    /// <summary>
    /// A record kept as JSON under a key; null for the empty text or one that is no record. A value in it that does
    /// not fit costs only itself, as in a progress file, and the file as it was is kept aside.
    /// </summary>
    public T? Read<T>(string key) where T : class
    {
        var text = this[key];
        if (text == "")
            return null;

        var read = StoredFile.Parse<T>(text);
        if (read is not (_, true))
            file.KeepDamagedCopy();
        return read?.Content;
    }

    /// <summary>Keeps the file as it is aside, for a value that was read but can't be used.</summary>
    public void KeepDamagedCopy() => file.KeepDamagedCopy();
}
