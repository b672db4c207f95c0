namespace Vorlakia.Engine;

/// <summary>Where preferences outlast a run. A value is a <see cref="long"/> or a <see cref="string"/>.</summary>
public interface ISaveFile
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Writes all of the changes or none of them.</summary>
    /// <exception cref="IOException">Nothing was written.</exception>
    void Commit(IReadOnlyDictionary<string, object> changes);

    /// <summary>
    /// Makes sure that the file is still in its place, and makes it again if it is not. It is called every few seconds
    /// while nothing waits to be saved.
    /// </summary>
    /// <exception cref="IOException">The file is out of reach.</exception>
    void Keep()
    {
    }
}
