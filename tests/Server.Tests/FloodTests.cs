namespace Vorlakia.Server.Tests;

/// <summary>One address, or many that never answer, that try to take up the whole server while players fight.</summary>
[Collection(Crowds.Name)]
public sealed class FloodTests : ServerTest
{
    [Fact]
    public void OneAddressHoldsOnlyAFewConnectionsWhileOthersFight()
    {
        var verdict = FloodAttacks.OneAddressCrowd(60).Try(Arena);

        Assert.True(verdict.Held, verdict.Account);
    }

    [Theory]
    [InlineData(1, 1)]
    // As many as would have filled the server before anyone answered, from as many addresses as that takes.
    [InlineData(4200, 525)]
    public void RequestsThatAreNeverAnsweredDrawLittleBackAndKeepNobodyOut(int count, int addresses)
    {
        var verdict = FloodAttacks.SilentRequests(count, addresses).Try(Arena);

        Assert.True(verdict.Held, verdict.Account);
    }
}
