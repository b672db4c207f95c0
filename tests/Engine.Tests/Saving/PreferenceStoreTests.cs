/*
 * Checks typed reads and repeated saving in PreferenceStore. FullDisk takes the place of the save
 * file: it throws until HasRoom is set and then records the keys of each commit, while Run
 * supplies the time in which the store tries to save.
 */
namespace Vorlakia.Engine.Tests;

public sealed class PreferenceStoreTests : EngineTest
{
    [Fact]
    public void AValueOfTheWrongTypeOrSizeReadsAsItsDefault()
    {
        PreferenceStore.SetString("text", "12");
        PreferenceStore.SetLong("huge", long.MaxValue);

        // "12" is not parsed, and long.MaxValue is not cut down to an int, which would give -1.
        Assert.Equal((7, 7), (PreferenceStore.GetInt("text", 7), PreferenceStore.GetInt("huge", 7)));
        Assert.True(PreferenceStore.GetBool("text", true));
        Assert.Equal("none", PreferenceStore.GetString("huge", "none"));
    }

    [Fact]
    public void WritesThatFailStayInTroubleAndAreSavedTogetherWhenTheDiskHasRoom()
    {
        var disk = new FullDisk();
        Restart(new RuntimeOptions { SaveFile = disk });
        PreferenceStore.SetInt("paid", 1);
        Run(5);
        PreferenceStore.SetInt("bought", 1);
        Run(300);
        Assert.Equal(1, PreferenceStore.GetInt("paid"));
        Assert.Equal((SaveProblem.DiskFull, "the disk"), (PreferenceStore.Trouble, PreferenceStore.TroublePlace));

        disk.HasRoom = true;
        Run(5);
        // One commit holds both keys, though they were set five seconds apart. Even after 300 s of
        // failures, the next try has to come within 5 s.
        Assert.Equal(["bought", "paid"], Assert.Single(disk.Commits));
        Assert.Null(PreferenceStore.Trouble);
        Assert.Equal("Your progress is being saved again.", App.TakeNotice());
    }

    private sealed class FullDisk : ISaveFile
    {
        public bool HasRoom { get; set; }

        public List<string[]> Commits { get; } = [];

        public IReadOnlyDictionary<string, object> Load() => new Dictionary<string, object>();

        /// <summary>
        /// The argument is evaluated first, so a throw leaves Commits as it was; sorting makes the
        /// order of keys predictable.
        /// </summary>
        public void Commit(IReadOnlyDictionary<string, object> changes) =>
            Commits.Add(HasRoom
                ? [.. changes.Keys.Order()]
                : throw new SaveFileException(SaveProblem.DiskFull, "the disk", "The disk is full."));
    }
}
