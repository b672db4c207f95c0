namespace Vorlakia.Game.Combat;

/// <summary>The spawner. It keeps the living enemies of each side of the lane in the order they came.</summary>
public sealed partial class NpcManager : Component
{
    private const int RegularIndex = 2;

    /// <summary>What spawn points are measured from.</summary>
    public required GameObject anchor;

    /// <summary>Where the dead lie until they have faded, and the smoke of blinks: under every living figure.</summary>
    public required GameObject corpses;

    /// <summary>Builds an enemy of that kind, or without one a thug.</summary>
    public required Func<Npc.BossType?, Npc> template;

    /// <summary>Spawning runs.</summary>
    public bool isActive;
    public bool isSurvival;

    /// <summary>The stage is over and waits for an empty field.</summary>
    public bool isProcessNextStagePhase;

    private readonly List<Npc>[] npcs = [[], []];
    private float timeSpawn;
    private int side = Sides.Right;

    /// <summary>The regular spawns due so far in the sending stage, those lost to a special move included.</summary>
    private int sendingStage, sentInStage;

    public static NpcManager instance => Singleton.Require<NpcManager>();

    public bool isStopAllNpcs { get; private set; }

    /// <summary>Spawning has been switched on in this scene.</summary>
    public bool hasBegun { get; private set; }

    private static NpcManagerExtension Clock => NpcManagerExtension.instance;

    /// <summary>The stage has sent all that its tuning gives it. The demo's never ends, and never runs out.</summary>
    private bool IsStageSent => !SetupManager.isAutoPlay && sentInStage >= Clock.GetNpcInStage();

    public Npc? GetFrontNpc(int fromSide) => NpcsOf(fromSide) is [var front, ..] ? front : null;

    public int GetNpcCount() => npcs[0].Count + npcs[1].Count;

    public void OnNpcDead(int fromSide, Npc npc) => NpcsOf(fromSide).Remove(npc);

    public void Continue() => isActive = hasBegun = true;

    public void Pause() => isActive = false;

    public void StopAllNpcs()
    {
        isStopAllNpcs = true;
        ForEachNpc(static npc => npc.Stop());
    }

    public void ContinueAllNpcs()
    {
        isStopAllNpcs = false;
        ForEachNpc(static npc => npc.Continue());
    }

    public void StructLightning() => ForEachNpc(static npc => npc.LightningStruct());

    /// <summary>The time stone: both special moves come twice as often.</summary>
    public void UseProgressStone()
    {
        CharacterController.player.lightningCooldown /= 2;
        CharacterController.player.slowTimeCooldown /= 2;
    }

    /// <summary>Puts an enemy of that kind, or without one a thug, behind the others of its side.</summary>
    public Npc Place(Npc.BossType? kind, int fromSide, float x)
    {
        var npc = template(kind);
        Object.Add(npc.Object.At(x, 0));
        npc.Init(this, fromSide, Clock.GetSpeed());
        NpcsOf(fromSide).Add(npc);
        return npc;
    }

    /// <param name="fromSide">Where it comes from.</param>
    /// <param name="index">How many steps further out than the nearest spawn point.</param>
    /// <param name="type">One of the <see cref="NpcTypes"/>.</param>
    public void SpawnNpc(int fromSide, int index, char type)
    {
        if (type == NpcTypes.Nothing)
            return;

        var x = GetLastNpcPos(fromSide, index);
        Place(ChooseKind(type), fromSide, x);
    }

    public char GenerateNpcType()
    {
        var roll = Rng.Range(0, 100);
        if (roll >= Clock.GetPercentBoss())
            return NpcTypes.Thug;
        return int.IsOddInteger(roll) ? NpcTypes.Blinker : NpcTypes.Brute;
    }

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnStart()
    {
        // The clock is armed first: a lesson that comes back is played after the countdown and the chosen stones,
        // unlike a newcomer's first run, which has neither.
        Clock.Init();
        Tutorial.ScheduleReplays();
    }

    protected override void OnUpdate()
    {
        if (Tutorial.IsPending)
            SetupManager.isRangeMarkersOn = true;
        if (!isActive)
            return;

        if (isProcessNextStagePhase)
            lastNpcLeft = lastNpcRight = null;
        else if (!Tutorial.IsPending)
            SpawnWhenDue();
        else if (GetNpcCount() == 0)
            SpawnLesson();
    }

    private static Npc.BossType? ChooseKind(char type) => type switch
    {
        NpcTypes.Thug => null,
        NpcTypes.Brute when !SetupManager.GetTutorial2Played() => Npc.BossType.Zombie,
        NpcTypes.Blinker when !SetupManager.GetTutorial3Played() => Npc.BossType.Ninja,
        _ => Clock.NormalizeBossTypeAndIndex(type, Rng.Range(0, 2)) switch
        {
            (NpcTypes.Brute, 0) => Npc.BossType.Gladiator,
            (NpcTypes.Brute, _) => Npc.BossType.Zombie,
            (_, 0) => Npc.BossType.Assasin,
            _ => Npc.BossType.Ninja,
        },
    };

    private void SpawnWhenDue()
    {
        // A stage's first enemy comes as soon as the stage begins, so that all of them fit into its phases.
        if (Clock.npcData.stage != sendingStage)
            (sendingStage, timeSpawn, sentInStage) = (Clock.npcData.stage, 0, 0);

        timeSpawn -= Time.Delta;
        if (timeSpawn >= 0 || CharacterController.player.state == CharacterController.States.Dead || IsStageSent)
            return;

        side = -side;
        sentInStage++;

        // What a frame overshot comes off the next interval, or every interval would be rounded up to whole frames and
        // a slower machine would see fewer enemies.
        var interval = Difficulty.Tuning.timeInPhase * NpcManagerExtension.PHASE_IN_STAGE / Clock.GetNpcInStage();
        timeSpawn = MathF.Max(0, timeSpawn + interval);
        UpdateAllNpcPosition();
        if (!isStopAllNpcs)
            SpawnNpc(side, RegularIndex, GenerateNpcType());
    }

    private List<Npc> NpcsOf(int fromSide) => npcs[fromSide == Sides.Left ? 0 : 1];

    // Over a copy, since the dead leave their list.
    private void ForEachNpc(Action<Npc> step) => Array.ForEach([.. npcs[0], .. npcs[1]], step);
}
