/*
 * Base for tests that run the game's long-lived components without a scene. Start builds a runtime
 * around a save, clock and logger that belong to the test instance, then spawns the setup and
 * quest components, so calling it again acts as a restart on the same save. Tests may put values
 * into Saved or call Ship before Start, then move time on with Step. Dispose ends the last run and
 * removes edited content.
 */
using Vorlakia.Game.Core;

namespace Vorlakia.Game.Tests;

/// <summary>Runs the components that outlive every scene, with no scene, on one save across restarts.</summary>
public abstract class CoreTest : IDisposable
{
    /// <summary>
    /// Handed to each new runtime, so what one run wrote is there for the next.
    /// </summary>
    private readonly MemorySaveFile saveFile = new();
    private readonly RecordingLogger log = new();
    /// <summary>
    /// Null until Ship is called; until then runs read the shipped folder.
    /// </summary>
    private string? editedContent;
    private Runtime? runtime;

    protected Dictionary<string, object> Saved => saveFile.Values;

    protected ManualClock Clock { get; } = new();

    protected IReadOnlyCollection<string> Warnings => log.Warnings;

    protected Runtime Runtime => runtime ?? throw new InvalidOperationException("The game has not been started.");

    protected static EconomyManager Economy => EconomyManager.GetInstance();

    public void Dispose()
    {
        // The run ends before the content folder it was given is deleted.
        runtime?.Dispose();
        if (editedContent is not null)
            Directory.Delete(editedContent, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts a run. One that is under way ends as if its process were killed.</summary>
    protected void Start()
    {
        // The earlier runtime is replaced without being disposed, so nothing that it would save on
        // an orderly end is written. A test that wants such an end disposes Runtime first.
        runtime = new Runtime(new RuntimeOptions
        {
            SaveFile = saveFile,
            Clock = Clock,
            Seed = 1,
            RethrowErrors = true,
            Logger = log,
            ContentFolder = editedContent ?? Resources.FindContentFolder(),
        });
        // SetupManager is read through static members, which outlive a runtime, so they are reset
        // before the new components are spawned.
        SetupManager.Reset(duelServer: "localhost");
        Spawn(new SetupManager());
        Spawn(new QuestHelper());
        Step();
    }

    protected void Step(float seconds = 0.02f) => Runtime.Step(seconds);

    protected static T Spawn<T>(T component) where T : Component
    {
        Stage.World.Add(new GameObject(typeof(T).Name).With(component));
        return component;
    }

    protected static string Shipped(string document) =>
        File.ReadAllText(Path.Combine(Resources.FindContentFolder(), "Data", document + ".json"));

    /// <summary>Makes the next runs use a copy of the documents in which one has been edited.</summary>
    protected void Ship(string document, string oldText, string newText)
    {
        editedContent = Directory.CreateTempSubdirectory("vorlakia").FullName;
        var source = Path.Combine(Resources.FindContentFolder(), "Data");
        var target = Path.Combine(editedContent, "Data");
        // File.Copy creates no folders, so the subfolder must exist first. Creating it creates its
        // parents too.
        Directory.CreateDirectory(Path.Combine(target, "Translations"));
        foreach (var file in Directory.EnumerateFiles(source, "*.json", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(target, Path.GetRelativePath(source, file)));
        // Overwrites the copy made just above. The text comes from the shipped document, and
        // Replace changes each occurrence of oldText, not only the first.
        File.WriteAllText(Path.Combine(target, document + ".json"), Shipped(document).Replace(oldText, newText));
    }

    protected static IEnumerable<string> Numbered(string stem, int first, int count) =>
        Enumerable.Range(first, count).Select(number => stem + number);

    /// <summary>The positions of the completed achievements of a category.</summary>
    protected static int[] Achieved(int category) =>
        [.. SetupManager.data.achievementCategories[category].achievements.Where(a => a.achieved).Select(a => a.index)];
}
