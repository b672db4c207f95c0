using System.Collections.Concurrent;

namespace Vorlakia.Engine;

/// <summary>The files of the content folder, by their path there without the extension. Each is read once.</summary>
public static class Resources
{
    private static readonly string[] PictureExtensions = [".svg", ".jpg"];
    private static readonly ConcurrentDictionary<(Type, string), object?> Loaded = new();

    public static string Folder { get; private set; } = FindContentFolder();

    /// <summary>The folder "content" beside the program or, in a source tree, above it.</summary>
    public static string FindContentFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(content))
                return content;
        }

        return Path.Combine(AppContext.BaseDirectory, "content");
    }

    public static Sprite Sprite(string path) => FindSprite(path) ?? throw Missing(path);

    public static Sprite? FindSprite(string path) => Find(path, PictureExtensions, Engine.Sprite.Open);

    public static AudioClip Audio(string path) => Find(path, [".wav"], AudioClip.Open) ?? throw Missing(path);

    /// <summary>The text of a JSON document.</summary>
    public static string Text(string path) => FindText(path) ?? throw Missing(path);

    public static string? FindText(string path) => Find(path, [".json"], File.ReadAllText);

    /// <summary>A JSON document in its parsed form, shared by everyone who asks; it must not be changed.</summary>
    public static T Parsed<T>(string path, Func<string, T> parse) where T : class =>
        Find(path, [".json"], file => parse(File.ReadAllText(file))) ?? throw Missing(path);

    internal static void Reset(string folder)
    {
        if (folder != Folder)
            Loaded.Clear();
        Folder = folder;
    }

    private static T? Find<T>(string path, ReadOnlySpan<string> extensions, Func<string, T> read) where T : class
    {
        if (Loaded.TryGetValue((typeof(T), path), out var known))
            return (T?)known;

        // Paths are partly made of item ids, and those may come from another player.
        if (path.Contains("..") || Path.IsPathRooted(path))
            return null;

        foreach (var extension in extensions)
        {
            var file = Path.Combine(Folder, path + extension);
            if (File.Exists(file))
                return (T?)Loaded.GetOrAdd((typeof(T), path), read(file));
        }

        return null;
    }

    private static FileNotFoundException Missing(string path) => new($"The resource '{path}' is missing.", path);
}
