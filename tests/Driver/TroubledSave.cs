namespace Vorlakia.Driver;

/// <summary>A driven game's save, which refuses every commit for as long as it is told of a problem.</summary>
internal sealed class TroubledSave(MemorySaveFile save, string folder, Func<SaveProblem?> problem) : ISaveFile
{
    public IReadOnlyDictionary<string, object> Load() => save.Load();

    public void Commit(IReadOnlyDictionary<string, object> changes)
    {
        Keep();
        save.Commit(changes);
    }

    public void Keep()
    {
        if (problem() is { } refusal)
            throw new SaveFileException(refusal, folder, $"A commit met {refusal}.");
    }
}
