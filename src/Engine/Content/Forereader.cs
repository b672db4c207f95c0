using System.Collections.Concurrent;

namespace Vorlakia.Engine;

/// <summary>
/// Reads sounds, skeletons and vector pictures on spare cores, after the first frame and before any scene needs them.
/// Reading a picture takes several times as long as turning it into pixels, and what is read takes little memory.
/// </summary>
public static class Forereader
{
    /// <summary>A file that cannot be read ends this quietly; it is reported by whoever needs it.</summary>
    /// <param name="soundFolder">The folder of the sounds, which are read first.</param>
    /// <param name="skeletonFolder">The folder whose documents are all skeletons.</param>
    /// <param name="pictureFolders">Those needed soonest first. Folders within them are included.</param>
    public static void Begin(string soundFolder, string skeletonFolder, string[] pictureFolders) => _ = Task.Run(() =>
    {
        var sounds = PathsIn(soundFolder, "*.wav", SearchOption.AllDirectories)
            .Select(Action (path) => () => _ = Resources.Audio(path).Samples);
        var skeletons = PathsIn(skeletonFolder, "*.json", SearchOption.TopDirectoryOnly)
            .Select(Action (path) => () => SkeletonAnimation.Load(path));
        var pictures = pictureFolders.SelectMany(folder => PathsIn(folder, "*.svg", SearchOption.AllDirectories))
            .Select(Action (path) => () => _ = Resources.Sprite(path).Drawing);
        Parallel.ForEach(
            Partitioner.Create(sounds.Concat(skeletons).Concat(pictures), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            read => read());
    });

    private static IEnumerable<string> PathsIn(string folder, string pattern, SearchOption depth) =>
        Directory.EnumerateFiles(Path.Combine(Resources.Folder, folder), pattern, depth)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(Resources.Folder, file), null))
            .Select(path => path.Replace('\\', '/'));
}
