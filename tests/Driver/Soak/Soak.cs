using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;
using Vorlakia.Game.Services;

namespace Vorlakia.Driver;

/// <summary>
/// A <see cref="Monkey"/> at the game, with a <see cref="Ledger"/> and a <see cref="Watchdog"/> looking on at every
/// frame. The seed decides everything, so a fault replays.
/// </summary>
public sealed class Soak : IDisposable
{
    private const float FullSeconds = 600;
    private const int Brim = int.MaxValue;

    private static readonly (string Name, Holdings Holdings, int Stage)[] Players =
    [
        ("new", Holdings.None, 0),
        ("poor", new(3000, 40, 1, 1, 0, 1), 1),
        ("rich", new(50_000_000, 100_000, 5000, 9, 9, 9), 4),
        ("brimming", new(Brim - 500, Brim - 5, Brim - 1, Brim, Brim, Brim), 11),
    ];

    private readonly Watchdog watchdog;
    private readonly Monkey monkey;
    private readonly Rival? rival;
    private Ledger ledger;
    private SurvivalManager? lastEnded;

    /// <param name="online">Brings a <see cref="Rival"/>. Sockets keep their own time, so there is no replay.</param>
    public Soak(int seed, bool online = false)
    {
        rival = online ? new Rival(new Random(~seed)) : null;
        var (kind, variant) = (seed % Players.Length, seed / Players.Length);
        var (name, holdings, stage) = Players[kind];
        var saved = holdings.ToSave();
        saved[SaveKeys.StoredStage] = stage;
        saved[ServiceKeys.LimitRequestRewardAds] = variant % 3 == 2 ? 20_000 : 0;
        Game = GameDriver.Launch(new GameSetup
        {
            Seed = seed,
            TutorialDone = holdings != Holdings.None,
            UnaskedAds = variant % 2 == 1,
            Saved = saved,
            Services = PromptServices.Around,

            // With no address, a search fails in the frame that it starts, not when the network pleases.
            Settings = new() { DuelServer = rival?.Address.ToString() ?? "no server" },
        });
        Tally.Count("Players", name);
        (ledger, watchdog) = (OpenLedger(), new Watchdog(Game, Tally));
        monkey = new Monkey(this, new Random(seed));
    }

    public GameDriver Game { get; }

    public bool IsOnline => rival is not null;

    public Tally Tally { get; } = new();

    /// <summary>The game time played so far, over all restarts.</summary>
    public double Seconds { get; private set; }

    /// <summary>Sums up every frame so far: two plays that agree on it went the same way.</summary>
    public uint Fingerprint { get; private set; }

    /// <summary>Is told each thing that the monkey does.</summary>
    public Action<string>? Trace { get; init; }

    /// <summary>Runs before each frame, for whoever wants to see the checks catch something.</summary>
    public Action? Meddle { get; init; }

    /// <exception cref="FaultException">Besides whatever the game itself throws.</exception>
    public void Play(float gameSeconds = FullSeconds)
    {
        while (Seconds < gameSeconds)
            monkey.PlayASpell();
        monkey.GoHome();
        Restart(kill: false);
    }

    public void Dispose()
    {
        Game.Dispose();
        rival?.Dispose();
    }

    internal void Step(float seconds)
    {
        Meddle?.Invoke();
        rival?.Step(seconds);
        Game.FrameSeconds = seconds;
        Game.Step();
        Seconds += Time.Delta;
        ledger.Audit();
        watchdog.Check();
        Note();
        if (App.QuitRequested)
            Restart(kill: false);
    }

    internal void Restart(bool kill)
    {
        Tally.Count("Restarts", kill ? "killed" : "quit");
        _ = kill ? Game.Kill() : Game.Restart();
        ledger.AuditRestart(kill);
        ledger = OpenLedger();
    }

    private Ledger OpenLedger()
    {
        var opened = new Ledger(Game, Tally);
        opened.Audit();
        return opened;
    }

    private void Note()
    {
        var (holdings, heroX) = (Holdings.Now, Singleton.Find<CharacterController>()?.Object.X ?? 0);
        foreach (var fact in (long[])[SceneManager.ActiveIndex, holdings.Souls, holdings.Jades, (long)(heroX * 1000)])
            Fingerprint = BitOperations.Crc32C(Fingerprint, (ulong)fact);

        if (SurvivalManager.instance is { gameOverPopUp.isOpen: true } run && run != lastEnded)
        {
            lastEnded = run;
            Tally.Count("Runs lost in stage", $"{NpcManagerExtension.instance.npcData.stage + 1:D2}:");
        }
    }
}
