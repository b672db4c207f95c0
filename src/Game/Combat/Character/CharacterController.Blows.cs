namespace Vorlakia.Game.Combat;

// Being struck: the revive offer, the hat's chance to block, and death.
public sealed partial class CharacterController
{
    public const int HatBlockOdds = 200;

    private const float DropItemsAfter = 0.1f;

    public required ParticleSystem[] blood;

    /// <summary>Offers a second chance, and answers with <see cref="WatchReviveSuccess"/> or its opposite.</summary>
    public PopUp? revivePopup;

    /// <summary>The enemy whose blow waits for the answer to the offer.</summary>
    private Npc? tempNpc;

    /// <summary>The scene's one offer has been made.</summary>
    public bool isRevive { get; private set; }

    private bool IsReviveOffered => tempNpc is not null;

    public void GotHit(int hitSide, Npc npc)
    {
        if (IsReviveOffered)
            return;

        Feedback.Vibrate();
        (side, tempNpc) = (hitSide, npc);
        moveQueue.Clear();
        if (SetupManager.isAutoPlay || isRevive || revivePopup is null)
        {
            CancelRevive();
            return;
        }

        isRevive = true;
        Time.Hold(this);
        revivePopup.Open();
    }

    /// <summary>Takes the blow that waited: the hat blocks it, or it kills.</summary>
    public void CancelRevive()
    {
        if (SettleOffer() is not { } attacker)
            return;

        if (hatOn && hatBlockChance >= Rng.Range(0, HatBlockOdds))
        {
            ProcBlock(attacker);
            DropItems();
            return;
        }

        EndSlowTime();
        var kind = attacker.Kind;
        if (kind.StrikeLandsAfter > 0)
            RunDelay(kind.StrikeLandsAfter, () => Fall(kind));
        else
            Fall(kind);
        cameraShaker.Shake(BlowShake);
        Die();
    }

    public void WatchReviveSuccess()
    {
        if (SettleOffer() is null)
            return;

        // A dash that the blow interrupted cannot go on: he may have turned round, and its target is about to die.
        if (state == States.Running)
            ChangeState(States.Idle);
        cameraShaker.Shake(BlowShake);
        NpcManager.instance.StructLightning();
    }

    public void DropItems() => dresser.DropItems();

    /// <summary>Lets the game go on, facing the attacker, who is returned; null when no blow was waiting.</summary>
    private Npc? SettleOffer()
    {
        if (tempNpc is not { } attacker)
            return null;

        tempNpc = null;
        Time.Release(this);
        Time.Speed = 1;
        Face(side);
        return attacker;
    }

    private void CheckIfGettingHit()
    {
        if (!SetupManager.isAutoPlay)
            (NpcInRange(Sides.Right) ?? NpcInRange(Sides.Left))?.TryHit();
    }

    private Npc? NpcInRange(int direction) =>
        NpcManager.instance.GetFrontNpc(direction) is { } npc && (npc.Object.X - Object.X) * direction < npcRange
            ? npc
            : null;

    private void Fall(NpcKind attacker)
    {
        anim.PlayOnly(ComboManager.instance.GetGotHitString(isPlayer: true, attacker.StruckBy));
        Feedback.ApplyBloodSetting(blood);
        blood.Play();
    }

    private void Die()
    {
        Feedback.Sound?.playGotHitSound();
        CallLater(nameof(DropItems), DropItemsAfter, DropItems);
        ObserverCenter.GetInstance().PostMessage(Messages.PlayerKilled, 0);
        ChangeState(States.Dead);
        weaponEffectManager.HideAllVFX();
    }
}
