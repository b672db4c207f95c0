using System.Globalization;

namespace Vorlakia.Game.Combat;

/// <summary>The dial of one special move: it fills as the cooldown passes, and then lights up.</summary>
public sealed class CooldownTimer : Component
{
    public const int Lightning = 0;
    public const int SlowTime = 1;

    public required int type;
    public required Image fill;

    /// <summary>The seconds left, with their unit, shown while there are any.</summary>
    public required Label number;
    public required GameObject readyLook;

    /// <summary>Shown when the weapon lacks the move.</summary>
    public required GameObject lockedLook;

    /// <summary>How much of slow time has run.</summary>
    public Image? fillSlow;

    private int writtenTenths;

    protected override void OnUpdate()
    {
        var player = CharacterController.player;
        if (player.state == CharacterController.States.Dead)
            return;

        var (stat, readyAt, cooldown) = type == Lightning
            ? (Stats.Shock, player.lightningProcTime, player.lightningCooldown)
            : (Stats.SlowTime, player.slowTimeProcTime, player.slowTimeCooldown);
        var hasMove = CombatStats.OfWeapon(stat) > 0;
        var left = readyAt - Time.Now;
        var slowedAt = player.slowTimeProccedTime;

        fill.FillAmount = hasMove ? 1 - (left / cooldown) : 0;
        fillSlow?.FillAmount = slowedAt == 0 ? 0 : (Time.Now - slowedAt) / CharacterController.SlowTimeSeconds;
        lockedLook.SetActive(!hasMove);
        readyLook.SetActive(hasMove && left < 0);
        ShowSeconds(hasMove && (type == Lightning || !player.timeSlowed) ? left : 0);
    }

    private void ShowSeconds(float seconds)
    {
        var tenths = (int)MathF.Round(MathF.Max(0, seconds) * 10);
        if (tenths == writtenTenths)
            return;

        writtenTenths = tenths;
        number.Text = tenths == 0 ? "" : (tenths / 10f).ToString("0.0's'", CultureInfo.InvariantCulture);
    }
}
