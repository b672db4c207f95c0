namespace Vorlakia.Game.Combat;

/// <summary>The player's character: it turns each tap into a dash at the nearest enemy on that side.</summary>
public sealed partial class CharacterController : Component
{
    private const float CameraReturnRate = 2;

    public required SkeletonAnimation anim;
    public required Camera cameraShaker;
    public required Dresser dresser;
    public required WeaponEffectManager weaponEffectManager;
    public required GameObject shadow, hip;

    /// <summary>What the camera follows: each dash nudges it away from the figure, and it eases back.</summary>
    public required GameObject cameraTarget;

    /// <summary>The distance at which a walking enemy strikes.</summary>
    public float npcRange = 0.6f;

    /// <summary>The length of a dash that misses. With the reach added, how far away a dash still hits.</summary>
    public float baseRange;
    public float baseReach;
    public float baseRecovery;
    public int baseLuck;

    /// <summary>Out of <see cref="HatBlockOdds"/>.</summary>
    public float hatBlockChance;

    private float recoverTime;

    public enum States { Idle, Recovering, Dead, Running }

    /// <summary>The character of a scene that has one.</summary>
    public static CharacterController player => Singleton.Require<CharacterController>();

    public States state { get; private set; }
    public int side { get; private set; } = Sides.Right;
    public Queue<int> moveQueue { get; } = new();

    public void OnInputReceived(int inputSide)
    {
        if (Tutorial.IsPending || state == States.Dead || isAwaitingStrikeEvent || IsReviveOffered)
            return;
        if (CheckProcs() || state == States.Recovering)
            return;

        if (blockState)
            EndPose();
        moveQueue.Enqueue(inputSide);
    }

    /// <summary>Whether the enemies must stand still: for the instant of a dash that will hit, or for good.</summary>
    public bool NpcStopCheck() => state == States.Dead || (state == States.Running && willHit);

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnStart()
    {
        anim.State.Event += OnAnimationEvent;
        Time.Speed = 1;
        ObserverCenter.GetInstance().AddObserver<int>(Messages.Input, OnInputReceived, Object);
        ReadStats();
        RestartCooldowns();
        anim.PlayOnly(ComboManager.GetIdleString(), loop: true);
    }

    protected override void OnUpdate()
    {
        shadow.X = hip.X;
        cameraTarget.Position *= 1 - Maths.Clamp01(CameraReturnRate * Time.Delta);
        if (state == States.Dead || IsReviveOffered)
            return;

        if (state == States.Running)
        {
            Dash();
        }
        else if (state == States.Idle && moveQueue.TryDequeue(out var runSide))
        {
            Run(runSide);
        }
        else
        {
            if (state == States.Recovering && Time.Now > recoverTime)
                ChangeState(States.Idle);
            CheckIfGettingHit();
        }
    }

    private void ReadStats()
    {
        baseReach = SetupManager.InUse(Categories.Weapon).reach;
        baseRange = CombatStats.Range(CombatStats.OfWeapon(Stats.Range));
        lightningCooldown = CombatStats.Cooldown(CombatStats.OfWeapon(Stats.Shock));
        slowTimeCooldown = CombatStats.Cooldown(CombatStats.OfWeapon(Stats.SlowTime));
        hatBlockChance = CombatStats.OfClothes(Stats.Block);
        baseRecovery = CombatStats.Recovery(CombatStats.OfClothes(Stats.Recovery));
        baseLuck = SetupManager.Equipped(Categories.Bracelet).GetStat(Stats.Luck);
    }

    private void ChangeState(States next)
    {
        anim.State.TimeScale = 1;
        if (state == States.Dead)
            return;

        if (next == States.Running)
            Attack();
        else if (next != States.Idle)
            moveQueue.Clear();

        if (next == States.Recovering)
            recoverTime = Time.Now + baseRecovery;
        state = next;
    }

    private void Face(int direction)
    {
        side = direction;
        anim.Skeleton.FlipX = side == Sides.Left;
        dashEffect.Scale = hip.Scale = new Vector2(side, 1);
        weaponEffectManager.OnSide(side);
    }
}
