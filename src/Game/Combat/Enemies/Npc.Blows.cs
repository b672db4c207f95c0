namespace Vorlakia.Game.Combat;

// Taking the character's blow, and dealing one.
public sealed partial class Npc
{
    private const float StrikeBackAfter = 0.5f;
    private const float BlinkDistance = 1 / 1.5f;
    private const float SwingingRoom = 1.2f, StepBackSeconds = 0.18f;

    /// <summary>Falls play above the track of everything else.</summary>
    private const int FallTrack = 1;

    public required GameObject hitEffect;
    public required ParticleSystem[] blinkParticles, blockParticles;

    /// <summary>It has begun to fall from a blow that is still on its way.</summary>
    public bool IsFalling => anim.State.GetCurrent(FallTrack) is not null;

    public void GotHit()
    {
        if (state == States.Dead)
            return;

        Feedback.Vibrate();
        anim.Speed = 1;
        CancelCalls();
        Scream();
        rangeMarker.SetActive(false);
        if (IsThug || IsTriggered)
            Die();
        else if (isBlinker)
            Blink();
        else
            Block();
    }

    /// <summary>Begins to fall, if the blow that is coming will kill.</summary>
    public void PlayGotHitAnimation()
    {
        anim.Speed = 1;
        if (IsThug || IsTriggered)
            anim.PlayOnly(Kind.GotHit ?? ComboManager.instance.GetGotHitString(isPlayer: false), track: FallTrack);
    }

    public void TryHit()
    {
        if (CanHit)
            Hit();
    }

    public void Hit()
    {
        if (SetupManager.isAutoPlay || state == States.Dead || Player.state == CharacterController.States.Dead)
            return;

        var from = SideToStrike;
        var isFromBehind = from != side;
        var strike = isFromBehind ? Kind.StrikeFromBehind : Kind.Strike;
        anim.Speed = 1;
        anim.PlayOnly(strike ?? ComboManager.instance.GetHitString("Fist"));
        state = States.Hitting;
        StepBack(from);
        if (!isFromBehind)
            Tutorial.OnStruckBy(this);
        Player.GotHit(from, this);
    }

    /// <summary>It strikes from so near that its wind-up would be hidden behind the character.</summary>
    private void StepBack(int direction)
    {
        var place = Player.Object.Position + new Vector2(direction * SwingingRoom, 0);
        if ((place.X - Object.X) * direction > 0)
            Object.TweenPosition(place, StepBackSeconds).Eased(Ease.OutQuad);
    }

    private void ProcHitEffect()
    {
        hitEffect.Position = head.Position + new Vector2(0.5f * side, -0.5f);
        hitEffect.Restart();
    }

    private void Blink()
    {
        // The smoke stays where it was given off, both where it leaves and where it lands, and lies with the dead
        // under every living figure, so that it hides no marker.
        var smoke = blinkParticles[0].Object;
        var lift = smoke.WorldPosition - Object.WorldPosition;
        smoke.MoveTo(manager.corpses);
        blinkParticles.Play();
        Object.Position = Player.Object.Position - new Vector2(side * BlinkDistance, 0);
        Face(side);
        smoke.WorldPosition = Object.WorldPosition + lift;
        blinkParticles.Play();
        Trigger();
    }

    private void Block()
    {
        blockParticles.Play();
        Trigger();
    }

    private void Trigger()
    {
        if (Tutorial.Teaches(this))
            CallLater(nameof(StopTime), TutorialFreezeAfter, StopTime);
        CallLater(nameof(Hit), StrikeBackAfter, Hit);
        anim.PlayOnly(Kind.Reaction!);
        state = States.Triggered;
    }

    private void Scream()
    {
        if (isBlinker)
            Feedback.Sound?.PlayBlinkerScream(audioSource);
        else if (isBrute)
            Feedback.Sound?.PlayBruteScream(audioSource);
        else
            Feedback.Sound?.PlayThugScream(audioSource);
    }
}
