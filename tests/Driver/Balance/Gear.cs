using Vorlakia.Game.Core;

namespace Vorlakia.Driver;

/// <summary>What a player wears at some point of a career, with a weapon of any family.</summary>
public sealed record Gear(string Name, int Tier, int Level, params string[] Clothes)
{
    public static readonly Gear First = new("first", Tier: 1, Level: 1);
    public static readonly Gear Middle = new("middle", Tier: 3, Level: 3, "hat3", "bracelet2", "short5");
    public static readonly Gear Top = new("top", Tier: 5, Level: 6, "hat7", "bracelet5", "short12");

    /// <summary>Lets the bot play one run from the first stage in this gear.</summary>
    public RunResult Try(string family, int seed)
    {
        using var game = GameDriver.Launch(new GameSetup { Seed = seed });
        foreach (var id in Clothes.Append(family + Tier))
            game.Wear(id, Level);
        return new Bot(game.GoTo(Screens.Survival), seed).PlayRun();
    }
}
