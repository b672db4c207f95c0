namespace Vorlakia.Game.Combat;

/// <summary>One enemy. It walks at the character, and its marker lights up when a dash would reach it.</summary>
public sealed partial class Npc : Component
{
    private const float LongestStepOffset = 0.5f;

    public required SkeletonAnimation anim;
    public required SpriteRenderer rangeMarker;
    public required AudioSource audioSource;
    public required GameObject shadow, hip, head;

    /// <summary>The family: it blinks behind the character, or blocks. A thug does neither.</summary>
    public bool isBlinker, isBrute;
    public BossType bossType;

    private NpcManager manager = null!;
    private States state = States.Running;
    private float speed;

    /// <summary>Triggered: it has blocked or blinked, and is about to strike.</summary>
    public enum States { Idle, Running, Dead, Hitting, Triggered }

    public enum BossType { Blinker, Assasin, Ninja, Brute, Gladiator, Zombie }

    /// <summary>Where it came from, also after a blink.</summary>
    public int side { get; private set; }

    /// <summary>It has been within the character's reach, so a dash at it will hit.</summary>
    public bool marked { get; private set; }

    public bool IsThug => !isBlinker && !isBrute;
    public bool IsTriggered => state == States.Triggered;
    public bool CanHit => state == States.Running;
    public NpcKind Kind => IsThug ? NpcKind.Thug : NpcKind.Of(bossType);

    /// <summary>The tap that strikes it where it stands now.</summary>
    public int SideToStrike => isBlinker && IsTriggered ? -side : side;

    private static CharacterController Player => CharacterController.player;

    private bool IsInFront => manager.GetFrontNpc(side) == this;

    public void Init(NpcManager spawner, int fromSide, float walkingSpeed)
    {
        (manager, side, speed) = (spawner, fromSide, walkingSpeed);

        // Restarting the walk at a random moment keeps a crowd out of step.
        anim.PlayOnly(Kind.Run);
        anim.State.AddAnimation(0, Kind.Run, loop: true, Rng.Cosmetic(0, LongestStepOffset));
        anim.Skeleton.Tint = col = Kind.Tint;
        anim.Speed = Kind.PlaybackAt(speed);
        rangeMarker.Color = Kind.MarkerColor;
        Face(-side);
    }

    public States GetState() => state;

    public void Stop()
    {
        if (IsTriggered)
            CancelCalls(nameof(Hit));
        else if (state != States.Dead)
            state = States.Idle;
    }

    public void Continue()
    {
        if (state == States.Idle)
            state = States.Running;
    }

    public void UpdatePosition(float x) => Object.Position = new Vector2(x, 0);

    protected override void OnStart()
    {
        if (!SetupManager.isRangeMarkersOn)
            rangeMarker.SetActive(false);
        Feedback.ApplyBloodSetting(blood);
    }

    protected override void OnUpdate()
    {
        shadow.X = hip.X;
        if (Player.state == CharacterController.States.Dead)
            rangeMarker.SetActive(false);

        if (state == States.Dead)
        {
            Decay();
            return;
        }

        if (marked && SetupManager.isAutoPlay)
            RepeatDemoTap();
        if (state == States.Running && !marked)
            MarkIfInReach();

        var walks = state == States.Running && !Player.NpcStopCheck();
        if (walks)
            Object.X -= speed * side * Time.Delta;

        // Whoever stands still does so in mid-stride, instead of running on the spot.
        anim.State.TimeScale = walks || anim.State.GetCurrent(0)?.Animation.Name != Kind.Run ? 1 : 0;
        TakeTutorialTap();
    }

    private void MarkIfInReach()
    {
        var isMarkerShown = rangeMarker.Object.IsActiveInScene;
        var isInReach = IsInFront
            && Player.state == CharacterController.States.Idle
            && (Object.X - Player.Object.X) * side <= Player.baseRange + Player.baseReach;
        if (!isInReach || !(isMarkerShown || SetupManager.isAutoPlay))
            return;

        marked = true;
        rangeMarker.Color = Color.White;
        if (SetupManager.isAutoPlay)
            PostDemoTaps();
        else if (Tutorial.IsPending)
            FreezeAtMarking();
    }

    private void Face(int direction)
    {
        anim.Skeleton.FlipX = direction == Sides.Left;
        hip.Scale = new Vector2(direction, 1);
    }
}
