namespace Vorlakia.Server.Tests;

/// <summary>A client that breaks the rules of a duel, against an honest player who keeps them.</summary>
public sealed class CheatTests() : ServerTest(survivorSilence: TimeSpan.FromSeconds(5))
{
    public static TheoryData<string> Cheats => [.. DuelCheats.All.Select(cheat => cheat.Name)];

    [Theory]
    [MemberData(nameof(Cheats))]
    public void NoCheatInTheRoomWinsAnythingOrHoldsTheHonestPlayer(string cheat)
    {
        var verdict = DuelCheats.All.Single(known => known.Name == cheat).Attack.Try(Arena);

        Assert.True(verdict.Held, verdict.Account);
    }

    [Fact]
    public void ASeekerWhoNeverTakesTheSeatDoesNotKeepPlayersApart()
    {
        var verdict = SeekerAttacks.SilentSeekers.Try(Arena);

        Assert.True(verdict.Held, verdict.Account);
    }
}
