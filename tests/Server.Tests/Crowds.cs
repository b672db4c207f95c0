namespace Vorlakia.Server.Tests;

/// <summary>
/// Tests that bring thousands of sockets, or that time how soon players meet among ghosts, run one after another, so
/// that no crowd of one test is what keeps the players of another apart.
/// </summary>
[CollectionDefinition(Name)]
public sealed class Crowds
{
    public const string Name = "Crowds";
}
