namespace Vorlakia.Game.Combat;

// The tutorial's enemies, and the freeze in which it waits for the right tap.
public sealed partial class NpcManager
{
    /// <summary>The hints at the half of the screen to tap.</summary>
    public GameObject? tapLeft, tapRight;

    public bool IsFrozenForTap => Time.IsHeldBy(this);

    /// <summary>Frozen, and not also paused by anything else.</summary>
    public bool IsWaitingForTap => Time.IsHeldOnlyBy(this);

    public void FreezeForTap(int tapSide)
    {
        Time.Hold(this);
        tapLeft?.SetActive(tapSide == Sides.Left);
        tapRight?.SetActive(tapSide == Sides.Right);
    }

    public void EndFreeze()
    {
        Time.Release(this);
        tapLeft?.SetActive(false);
        tapRight?.SetActive(false);
    }

    private void SpawnLesson()
    {
        if (SetupManager.GetTutorial1Played())
        {
            SpawnNpc(Sides.Right, 1, SetupManager.GetTutorial2Played() ? NpcTypes.Blinker : NpcTypes.Brute);
            return;
        }

        SpawnNpc(Sides.Right, 0, NpcTypes.Thug);
        SpawnNpc(Sides.Left, 2, NpcTypes.Thug);
    }
}
