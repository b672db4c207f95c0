/*
 * Carries one queued tap from Run, which OnUpdate calls while he is idle, to Hit or Miss.
 * ChooseTarget picks the enemy, StartDash settles the outcome and the end point in advance, and
 * Dash then moves the figure each frame until that point is reached. EndDash cuts the run short
 * when a pose begins.
 */
namespace Vorlakia.Game.Combat;

// From a queued tap to the blow that lands, or the miss.
public sealed partial class CharacterController
{
    private const float DashSeconds = 0.05f;
    private const float ShortStep = 0.1f;
    private const float AttackSpeed = 1.2f;
    private const float TargetReactsAfter = 0.03f;
    private const float IdleAfter = 0.8f;

    private static readonly ShakePreset BlowShake = new(new Vector2(0.16f, 0.1f), Seconds: 0.22f, Frequency: 16);
    private static readonly ShakePreset MissShake = new(new Vector2(0.1f, 0.02f), Seconds: 0.3f, Frequency: 8);

    /// <summary>The streaks and dust that a dash leaves behind.</summary>
    public required GameObject dashEffect;

    private Npc? targetNpc;
    /// <summary>
    /// While he dashes, true implies that targetNpc is set, so Attack, Hit and EndDash use it
    /// without a null check.
    /// </summary>
    private bool willHit;
    private float runTarget;
    private float runDistance;

    private void Run(int runSide)
    {
        Feedback.Sound?.PlaySwing();
        if (runSide != side)
            Face(runSide);

        var isWrongTap = ChooseTarget();
        if (!isWrongTap)
        {
            StartDash();
        }
        else if (!SetupManager.isAutoPlay)
        {
            ChangeState(States.Recovering);
            targetNpc!.Hit();
        }
    }

    /// <summary>An enemy that has blocked or blinked must be struck next. True when the tap went elsewhere.</summary>
    private bool ChooseTarget()
    {
        targetNpc = NpcManager.instance.GetFrontNpc(side);
        if (targetNpc is { isBlinker: true, IsTriggered: true })
            return true;
        if (NpcManager.instance.GetFrontNpc(-side) is not { IsTriggered: true } other)
            return false;

        targetNpc = other;
        // Tapping away from a triggered blinker strikes it, while tapping away from any other
        // triggered enemy is a mistake.
        return !other.isBlinker;
    }

    private void StartDash()
    {
        (willHit, runTarget) = (false, Object.X + (baseRange * side));
        if (targetNpc is { } npc)
        {
            // With range 3 and reach 1, an enemy 3.5 away is hit after a run of 2.5; one 4.5 away
            // is missed after 3, unless it is marked or triggered.
            var distance = MathF.Abs(npc.Object.X - Object.X);
            if (npc.IsTriggered || distance < baseReach)
                (willHit, runTarget) = (true, Object.X + (ShortStep * side));
            else if (npc.marked || distance <= baseRange + baseReach)
                (willHit, runTarget) = (true, npc.Object.X - (baseReach * side));
        }

        runDistance = runTarget - Object.X;
        // This calls Attack before the state changes, so the target, willHit and runDistance must
        // be set by now.
        ChangeState(States.Running);
        if (willHit && targetNpc is { IsTriggered: false })
            targetNpc.Stop();
    }

    private void Attack()
    {
        // Queued by name so that EndDash can cancel it.
        if (willHit)
            targetNpc!.CallLater(nameof(Npc.PlayGotHitAnimation), TargetReactsAfter, targetNpc.PlayGotHitAnimation);

        anim.State.TimeScale = AttackSpeed;
        anim.PlayOnly(ComboManager.instance.GetHitString());
        anim.State.AddAnimation(0, ComboManager.GetIdleString(), loop: true, IdleAfter);
        cameraTarget.Position = ComboManager.instance.GetMovementType() switch
        {
            HitAnimationInfo.Sideways => new Vector2((Rng.Range(-1, 1) + 2) * side, 0),
            HitAnimationInfo.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        // A short step of 0.1 stays below this 0.2 and leaves no streaks.
        if (MathF.Abs(runDistance) > 2 * ShortStep)
            dashEffect.Restart();
    }

    private void Dash()
    {
        // Only a dash that will miss leaves him open. A blow here may end the dash, so the state
        // is read again below.
        if (!willHit)
            CheckIfGettingHit();
        if (state != States.Running || IsReviveOffered)
            return;

        // The distance is signed and takes 0.05 seconds whatever its length: at -2.5, a frame of
        // 0.02 moves him by -1. Any overshoot is set back to the target below.
        Object.X += runDistance * Time.Delta / DashSeconds;
        if ((Object.X - runTarget) * side < 0)
            return;

        Object.X = runTarget;
        if (willHit)
            Hit();
        else
            Miss();
    }

    /// <summary>Breaks a dash off, unless its target is already falling.</summary>
    private void EndDash()
    {
        if (state != States.Running)
            return;

        // He will not arrive any more, so a blow whose target is already falling is settled now.
        if (willHit && targetNpc!.IsFalling)
            Hit();
        targetNpc?.CancelCalls(nameof(Npc.PlayGotHitAnimation));
        ChangeState(States.Idle);
    }

    private void Hit()
    {
        Feedback.Sound?.playHitSound();
        cameraShaker.Shake(BlowShake);
        targetNpc!.GotHit();
        ChangeState(States.Idle);
    }

    private void Miss()
    {
        cameraShaker.Shake(MissShake);
        // Recovering drops the queued taps and refuses new ones until the recovery time has
        // passed.
        ChangeState(States.Recovering);
    }
}
