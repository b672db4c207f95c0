/*
 * Checks the names ComboManager gives for attacks and for the falls that answer them. GetHitString
 * moves a shared counter on, and GetMovementType and GetGotHitString answer for the latest attack,
 * so the order of calls decides the results.
 */
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;

namespace Vorlakia.Game.Tests;

public sealed class ComboTests : CoreTest
{
    private readonly ComboManager combo;

    public ComboTests()
    {
        Start();
        SetupManager.items["sword1"].Equip();
        combo = Spawn(new ComboManager());
        Step();
    }

    [Fact]
    public void AttacksCycleAreSharedWithThugsAndRestartAfterAPause()
    {
        Assert.Equal(
            [
                ("SwordAttack0_0", 2), ("SwordAttack0_1", 1), ("SwordAttack0_2", 1), ("SwordAttack0_3", 0),
                ("SwordAttack0_0", 2),
            ],
            Enumerable.Range(0, 5).Select(_ => (combo.GetHitString(), combo.GetMovementType())).ToArray());
        // The fist takes place 1 in the same round, so the sword goes on at 2.
        Assert.Equal("FistAttack0_1", combo.GetHitString("Fist"));
        Assert.Equal("SwordAttack0_2", combo.GetHitString());

        // Makes 10.5 seconds without an attack, after which the round starts over.
        for (var frame = 0; frame < 105; frame++)
            Step(0.1f);
        Assert.Equal("SwordAttack0_0", combo.GetHitString());
    }

    [Fact]
    public void AFallSuitsTheBlowAndIsNeverTheSameTwiceRunning()
    {
        // ToArray matters: a second pass over the query would draw new falls.
        var falls = Enumerable.Range(0, 30).Select(_ => combo.GetGotHitString(isPlayer: false)).ToArray();
        Assert.Equal(["GotHitSide0", "GotHitSide1", "GotHitSide2"], falls.Distinct().Order());
        Assert.DoesNotContain(falls.Zip(falls.Skip(1)), pair => pair.First == pair.Second);

        combo.GetHitString();
        Assert.Equal("GotHitDown1", combo.GetGotHitString(isPlayer: false));
        Assert.Equal("GotHitDown0", combo.GetGotHitString(isPlayer: true, ComboManager.StruckByBlinker));

        combo.GetHitString();
        combo.GetHitString("Fist");
        // The latest attack is now the third of the round, a fist, and gives an Up fall; a brute's
        // blow gives a side fall all the same.
        Assert.Equal("GotHitUp1", combo.GetGotHitString(isPlayer: true, ComboManager.StruckByThug));
        Assert.StartsWith("GotHitSide", combo.GetGotHitString(isPlayer: true, ComboManager.StruckByBrute));
    }
}
