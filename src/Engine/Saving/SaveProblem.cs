namespace Vorlakia.Engine;

/// <summary>What keeps a save file from being written, as far as a player can do something about it.</summary>
public enum SaveProblem
{
    /// <summary>Something the player cannot be more precise about, such as a failing disk.</summary>
    Unknown,
    DiskFull,
    ReadOnly,

    /// <summary>The file, or the folder that held it, has been removed while the game ran.</summary>
    Gone,

    /// <summary>
    /// Another copy of the game has made the folder its own while this one ran. Nothing is written to it again, so as
    /// not to write over that copy's progress.
    /// </summary>
    Taken,
}
