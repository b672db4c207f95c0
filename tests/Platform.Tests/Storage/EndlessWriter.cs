namespace Vorlakia.Platform.Tests;

/// <summary>Commits frame after frame to a folder's save and prints each one's number, until it is killed.</summary>
internal static class EndlessWriter
{
    public const int KeysPerFrame = 40;

    public static string ValueOf(long frame) => $"{frame,-500}";

    private static void Main(string[] args)
    {
        using var folder = new DataFolder(args[0]);
        using var save = SqliteSaveFile.Open(folder.FullPath);
        for (var frame = 1; ; frame++)
        {
            save.Commit(Enumerable.Range(0, KeysPerFrame).ToDictionary(key => $"{key}", _ => (object)ValueOf(frame)));
            Console.WriteLine(frame);
            if (frame % 7 == 0)
                save.Checkpoint();
        }
    }
}
