namespace Vorlakia.Game.Core;

/// <summary>A document that remote configuration can replace by storing a copy of its own in the save.</summary>
/// <param name="banner">Logged, with the stored text, at every read.</param>
public sealed class ReplaceableDocument<T>(string key, string? banner, Document<T> document)
    where T : class
{
    /// <summary>The preference key of the stored copy.</summary>
    public string Key => key;

    /// <summary>The stored copy or, where there is none that the game can run on, the shipped one.</summary>
    public T Read() => ReadOrWarn() ?? ReadShipped();

    /// <summary>The stored copy, or the shipped one if none is stored. An unusable stored copy gives null.</summary>
    public T? ReadOrWarn()
    {
        var text = StoredText();
        if (text.Length == 0)
            return ReadShipped();

        var record = document.TryParse(text);
        if (record is null)
            Log.Warning(Documents.FormatWarning);

        return record;
    }

    /// <summary>The stored copy alone, or null, without a warning.</summary>
    public T? ReadStored() => StoredText() is { Length: > 0 } text ? document.TryParse(text) : null;

    public T ReadShipped() => document.Read();

    private string StoredText()
    {
        var text = PreferenceStore.GetString(key, "");
        if (banner is not null)
            Log.Info(banner + text);

        return text;
    }
}
