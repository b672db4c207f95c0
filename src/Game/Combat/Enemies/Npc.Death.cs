namespace Vorlakia.Game.Combat;

// Dying, and the corpse that fades.
public sealed partial class Npc
{
    private const float corpseDecay = 1.5f;
    private const float CorpseTintRate = 10;
    private const float SlowestConvulsion = 0.5f;

    public required ParticleSystem[] blood, lightningParticles;
    public required ParticleSystem rubyDrop;

    /// <summary>What it shows at its death in front of its figure: the star, the kill popup and the rubies.</summary>
    public required GameObject foreground;

    private Color col;
    private float decayTime;

    public void LightningStruct()
    {
        if (state == States.Dead)
            return;

        anim.Speed = 1;
        CancelCalls();
        rangeMarker.SetActive(false);
        anim.PlayOnly(Kind.Lightning);
        anim.State.TimeScale = Rng.Cosmetic(SlowestConvulsion, 1);
        lightningParticles.Play();
        BecomeCorpse();
    }

    public void ShowRubyDrop() => rubyDrop.Play();

    private void Die()
    {
        // In a long frame the blow arrives before the call that starts the fall.
        if (!IsFalling)
            PlayGotHitAnimation();

        anim.State.TimeScale = 1;
        Tutorial.OnKilled(this);
        ProcHitEffect();
        blood.Play();
        BecomeCorpse();
    }

    private void BecomeCorpse()
    {
        var soul = IsThug ? 1 : 2;
        var info = new EnemyKillInfo(soul + (manager.isSurvival ? SetupManager.mastery : 0), soul, this);
        ObserverCenter.GetInstance().PostMessage(Messages.EnemyKilled, info);

        // Under every living figure, so that it never hides the marker of the next one that walks over it.
        Object.MoveTo(manager.corpses);
        ShowSoulAndCoinAnimation(info);
        decayTime = Time.Now + corpseDecay;
        state = States.Dead;
        manager.OnNpcDead(side, this);
    }

    private void Decay()
    {
        if (Time.Now < decayTime)
        {
            col = Color.Lerp(col, IsThug ? Color.Black : Color.White, Maths.Clamp01(CorpseTintRate * Time.Delta));
        }
        else
        {
            shadow.SetActive(false);
            col = col.WithAlpha(float.Lerp(col.A, -1, Maths.Clamp01(Time.Delta)));
        }

        anim.Skeleton.Tint = col;
        if (col.A <= 0)
            Reset();
    }

    private void Reset()
    {
        tweenFadeRangeMarker?.Kill();
        blinkParticles[0].Object.Destroy();
        Object.Destroy();
    }
}
