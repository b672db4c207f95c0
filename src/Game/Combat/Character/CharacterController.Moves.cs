namespace Vorlakia.Game.Combat;

// The special moves and the hat block. Each is a pose whose animation strikes with one event and ends with another.
public sealed partial class CharacterController
{
    /// <summary>In game time, which itself runs slow meanwhile.</summary>
    public const float SlowTimeSeconds = 7;

    private const float SlowSpeed = 0.7f;
    private const float FadeInSeconds = 1, FadeAlpha = 0.4f, StrikeFadeOutSeconds = 0.5f, SlowFadeOutSeconds = 1;
    private const string LightningEvent = "lightningStrike", SlowTimeEvent = "stopTime", BlockEvent = "block";

    public required GameObject lightningEffect, blockEffect, slowTimeEffect;
    public float lightningCooldown, slowTimeCooldown;

    /// <summary>The game time from which the move is ready.</summary>
    public float lightningProcTime, slowTimeProcTime;

    private Npc? blockedNpc;

    /// <summary>A tap now would replace the pose before the event that turns input back on.</summary>
    private bool isAwaitingStrikeEvent;

    public bool hatOn { get; private set; } = true;

    /// <summary>He stands in the pose of a special move or of the hat block.</summary>
    public bool blockState { get; private set; }
    public bool timeSlowed { get; private set; }

    /// <summary>When slow time took effect; 0 while it is not in effect.</summary>
    public float slowTimeProccedTime { get; private set; }

    public void RestartCooldowns() =>
        (lightningProcTime, slowTimeProcTime) = (Time.Now + lightningCooldown, Time.Now + slowTimeCooldown);

    protected override void OnDestroy()
    {
        // Its drone would follow the player out of the scene.
        if (timeSlowed)
            Singleton.Find<AudioManager>()?.endSlow();
    }

    /// <summary>Fires a move that is ready, the lightning first. True when the tap was spent on one.</summary>
    private bool CheckProcs()
    {
        if (blockState || SetupManager.isAutoPlay)
            return false;

        if (Time.Now > lightningProcTime && CombatStats.OfWeapon(Stats.Shock) > 0)
            ProcLightning();
        else if (Time.Now > slowTimeProcTime && CombatStats.OfWeapon(Stats.SlowTime) > 0)
            ProcSlowTime();
        return blockState;
    }

    private void ProcLightning()
    {
        lightningProcTime = Time.Now + lightningCooldown;
        BeginPose("LightningGod");
        Feedback.Sound?.playLightning();
    }

    private void ProcSlowTime()
    {
        slowTimeProcTime = Time.Now + slowTimeCooldown;
        BeginPose("StopTime");
        slowTimeEffect.Restart();
        Feedback.Sound?.startSlow();
        timeSlowed = true;
    }

    private void ProcBlock(Npc npc)
    {
        blockEffect.SetActive(false);
        npc.CancelCalls();
        (blockedNpc, hatOn) = (npc, false);
        BeginPose("Block");
        Feedback.Sound?.playBlock();
    }

    private void EndSlowTime()
    {
        slowTimeProcTime = Time.Now + slowTimeCooldown;
        Feedback.Sound?.endSlow();
        Time.Speed = 1;
        FadeManager.GetInstance().FadeOut(SlowFadeOutSeconds);
        slowTimeEffect.SetActive(false);
        (slowTimeProccedTime, timeSlowed) = (0, false);
    }

    private void BeginPose(string animation)
    {
        moveQueue.Clear();
        EndDash();
        blockState = isAwaitingStrikeEvent = true;
        InputManager.instance.SetActive(false);
        dresser.SetHatVisible(false);
        dresser.SetWeaponVisible(false);
        anim.PlayOnly(animation, loop: true);
        NpcManager.instance.StopAllNpcs();
        if (!timeSlowed)
            FadeManager.GetInstance().FadeIn(FadeInSeconds, FadeAlpha);
    }

    private void EndPose()
    {
        blockState = false;
        anim.PlayOnly(ComboManager.GetIdleString(), loop: true);
        dresser.SetHatVisible(hatOn);
        dresser.SetWeaponVisible(true);
        NpcManager.instance.ContinueAllNpcs();
    }

    private void OnAnimationEvent(TrackEntry entry, AnimationEvent passed)
    {
        switch (passed.Name, passed.Int)
        {
            case (LightningEvent, 1):
                NpcManager.instance.StructLightning();
                Strike(lightningEffect);
                break;
            case (LightningEvent, _):
                lightningEffect.SetActive(false);
                TakeInputAgain();
                EndPose();
                break;
            case (SlowTimeEvent, 1):
                (Time.Speed, slowTimeProccedTime) = (SlowSpeed, Time.Now);
                CallLater(nameof(EndSlowTime), SlowTimeSeconds, EndSlowTime);
                TakeInputAgain();
                break;
            case (BlockEvent, 1):
                blockedNpc!.LightningStruct();
                Strike(blockEffect);
                Feedback.Sound?.playLightning();
                dresser.DropHat();
                TakeInputAgain();
                break;
            case (SlowTimeEvent or BlockEvent, _):
                EndPose();
                break;
        }
    }

    private void Strike(GameObject effect)
    {
        effect.SetActive(true);
        cameraShaker.Shake(BlowShake);
        if (!timeSlowed)
            FadeManager.GetInstance().FadeOut(StrikeFadeOutSeconds);
    }

    private void TakeInputAgain()
    {
        isAwaitingStrikeEvent = false;
        InputManager.instance.SetActive(true);
    }
}
