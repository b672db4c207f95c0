using Vorlakia.Game.Combat;

namespace Vorlakia.Driver;

/// <summary>
/// Fights as a person does, through the two halves of the screen. It acts on what it saw a quarter of a second ago,
/// judges when a walker will arrive, taps twice for a boss without looking again, and now and then slips.
/// </summary>
public sealed class Bot(GameDriver game, int seed)
{
    private const double Reaction = 0.25, ReactionSpread = 0.04;

    /// <summary>Between the taps of a double tap, and the least between any two: eight a second.</summary>
    private const double DoubleTap = 0.19, DoubleTapSpread = 0.04, FastestTap = 0.125;

    /// <summary>From a tap until the screen shows what came of it.</summary>
    private const double Outcome = 0.09;

    /// <summary>It lets a walker come well within reach, but waits at most a share of the time there is.</summary>
    private const double Caution = 0.25, CautionShare = 1 / 3d, TimingSpread = 0.065;

    private const double EarlyChance = 0.002, EarlyBy = 0.4;

    /// <summary>A tap is hurried when the enemy will strike before there is time for another look.</summary>
    private const double WrongChance = 0.002, HurriedWrongChance = 0.015;

    private const float LongestRunSeconds = 3600;

    private readonly Random random = new(seed);
    private readonly Queue<Glimpse> unseen = new();
    private readonly Queue<(double At, int Side)> taps = new();
    private Glimpse seen;
    private double now, lastTap, reaction = Reaction, timingError;
    private int tapsTaken;

    /// <summary>Plays the run that is on the screen until the hero falls. It declines the revive.</summary>
    public RunResult PlayRun()
    {
        var (start, lightning, bosses) = (now, false, new HashSet<Npc>());
        var (taken, misses, wasRecovering) = (tapsTaken, 0, false);
        while (game.Hero.state != CharacterController.States.Dead)
        {
            if (now - start > LongestRunSeconds)
                throw new TimeoutException("The run does not end.");

            if (game.Hero.revivePopup!.isOpen)
                game.Wait(0.5f).Click("No thanks");
            else
                PlayFrame();

            var isRecovering = game.Hero.state == CharacterController.States.Recovering;
            misses += isRecovering && !wasRecovering ? 1 : 0;
            wasRecovering = isRecovering;
            lightning |= game.Hero.lightningEffect.IsActiveInScene;
            if (!Tutorial.IsPending && game.Spawner.GetFrontNpc(game.Hero.side) is { IsTriggered: true } boss)
                bosses.Add(boss);
        }

        taps.Clear();
        var box = LootBoxManager.instance;
        return new RunResult(
            Seconds: now - start,
            Stage: NpcManagerExtension.instance.npcData.stage + 1,
            Chips: SurvivalManager.instance!.soulsGained,
            Bosses: bosses.Count,
            SawRuby: box.IsCompleteLootBox() || box.GetCurRuby() > 0,
            SawLightning: lightning,
            BoxLevel: Math.Min(box.lootBoxItem.level, LootBoxManager.TopLevel),
            Taps: tapsTaken - taken,
            Misses: misses);
    }

    private void PlayFrame()
    {
        unseen.Enqueue(Glimpse.Take(now));
        while (unseen.Peek().At <= now - reaction)
            seen = unseen.Dequeue();
        if (taps.Count == 0 && seen.Side != 0 && seen.At >= lastTap + Outcome)
            PlanTaps();

        if (taps.TryPeek(out var tap) && now >= Math.Max(tap.At, lastTap + FastestTap))
        {
            game.Tap(taps.Dequeue().Side);
            lastTap = now;
            tapsTaken++;
        }
        else
        {
            game.Step();
        }

        now += game.FrameSeconds;
    }

    private void PlanTaps()
    {
        var inReachAt = seen.At + seen.ToReach;
        if (now < inReachAt + Math.Min(Caution, seen.Window * CautionShare) + timingError)
            return;

        var wrongChance = inReachAt + seen.Window - now < Reaction ? HurriedWrongChance : WrongChance;
        taps.Enqueue((now, Aim(seen.Side, wrongChance)));
        if (seen.SecondSide != 0)
            taps.Enqueue((now + Around(DoubleTap, DoubleTapSpread), Aim(seen.SecondSide, wrongChance)));

        reaction = Around(Reaction, ReactionSpread);
        timingError = Around(random.NextDouble() < EarlyChance ? -EarlyBy : 0, TimingSpread);
    }

    private int Aim(int side, double wrongChance) => random.NextDouble() < wrongChance ? -side : side;

    /// <summary>Twelve even rolls add up to a bell curve with a spread of 1, and without endless tails.</summary>
    private double Around(double mean, double spread) =>
        mean + (spread * Enumerable.Range(0, 12).Sum(_ => random.NextDouble() - 0.5));
}
