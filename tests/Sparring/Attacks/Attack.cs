namespace Vorlakia.Sparring;

/// <summary>A known way to cheat at a duel or to harm other players, tried on a server in an arena.</summary>
/// <param name="Try">Plays it out and judges what it achieved.</param>
public sealed record Attack(string Name, Func<Arena, Verdict> Try);

/// <summary>Whether the server held against an attack, and what happened, in words.</summary>
public sealed record Verdict(bool Held, string Account)
{
    public override string ToString() => $"{(Held ? "held" : "BROKE THROUGH")}: {Account}";
}
