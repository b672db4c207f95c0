namespace Vorlakia.Engine;

/// <summary>A commit that wrote nothing, and what stood in its way.</summary>
/// <param name="place">The file or folder that the player can look at.</param>
public sealed class SaveFileException(SaveProblem problem, string place, string message, Exception? cause = null)
    : IOException(message, cause)
{
    public SaveProblem Problem { get; } = problem;

    public string Place { get; } = place;
}
