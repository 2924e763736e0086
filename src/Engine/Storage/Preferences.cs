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
}
