using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vorlakia.Game.Core;

/// <summary>A JSON document, the record it is read into, and the check that the game can run on it.</summary>
/// <param name="resourcePath">Where the copy that ships with the game lies, if there is one.</param>
/// <param name="check">Throws an <see cref="InvalidDataException"/> that says what is wrong.</param>
public sealed class Document<T>(string? resourcePath, JsonTypeInfo<T> format, Action<T>? check = null)
    where T : class
{
    /// <summary>Reads the copy that ships with the game.</summary>
    /// <exception cref="BrokenDocumentException">It is missing, or the game cannot run on it.</exception>
    public T Read()
    {
        var path = resourcePath ?? throw new InvalidOperationException($"No {typeof(T).Name} ships with the game.");
        try
        {
            return Parse(Resources.FindText(path) ?? throw new InvalidDataException("It is missing."));
        }
        catch (Exception fault) when (IsUnreadable(fault))
        {
            throw new BrokenDocumentException(path, fault);
        }
    }

    /// <summary>The record in a text from elsewhere, or null if the game cannot run on it.</summary>
    public T? TryParse(string text)
    {
        try
        {
            return Parse(text);
        }
        catch (Exception fault) when (IsUnreadable(fault))
        {
            return null;
        }
    }

    private T Parse(string text)
    {
        var record = JsonSerializer.Deserialize(text, format) ?? throw new InvalidDataException("It is empty.");
        check?.Invoke(record);
        return record;
    }

    private static bool IsUnreadable(Exception fault) => fault is JsonException or InvalidDataException;
}
