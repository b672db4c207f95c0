namespace Vorlakia.Game.Combat;

/// <summary>
/// Keeps track of the three lessons: thugs, brutes and blinkers. Only a survival run teaches or records them.
/// </summary>
public static class Tutorial
{
    private const int NoReplay = 0, ReplayDue = 1, Mastered = 2;

    private static readonly Lesson Brutes = new(
        SaveKeys.Tutorial2Played, SetupManager.GetTutorial2Played, SetupManager.SetTutorial2Played,
        SaveKeys.Tutorial2ReplayState, SetupManager.GetTutorial2ReplayState, SetupManager.SetTutorial2ReplayState);

    private static readonly Lesson Blinkers = new(
        SaveKeys.Tutorial3Played, SetupManager.GetTutorial3Played, SetupManager.SetTutorial3Played,
        SaveKeys.Tutorial3ReplayState, SetupManager.GetTutorial3ReplayState, SetupManager.SetTutorial3ReplayState);

    /// <summary>This is a survival run, and a lesson is still to be played.</summary>
    public static bool IsPending =>
        IsSurvival && !(SetupManager.GetTutorial1Played() && Brutes.IsPlayed() && Blinkers.IsPlayed());

    private static bool IsSurvival => NpcManager.instance.isSurvival;

    /// <summary>Whether the enemy's block or blink is a lesson still to be played.</summary>
    public static bool Teaches(Npc npc) => LessonOf(npc) is { } lesson && !lesson.IsPlayed();

    public static void OnKilled(Npc npc)
    {
        if (LessonOf(npc) is not { } lesson)
        {
            if (IsSurvival && npc.side == Sides.Left && !SetupManager.GetTutorial1Played())
            {
                SetupManager.SetTutorial1Played(true);
                SavedFlag.Set(SaveKeys.Tutorial1Played, true);
            }
        }
        else if (!lesson.IsPlayed())
        {
            lesson.SetPlayed(true);
            SavedFlag.Set(lesson.PlayedKey, true);
        }
        else if (lesson.ReplayState() != Mastered)
        {
            lesson.SetReplayState(Mastered);
            PreferenceStore.SetInt(lesson.ReplayKey, Mastered);
        }
    }

    /// <summary>Being struck by a family before beating it unaided brings its lesson back in the next run.</summary>
    public static void OnStruckBy(Npc npc)
    {
        if (LessonOf(npc) is { } lesson && lesson.ReplayState() != Mastered)
            lesson.SetReplayState(ReplayDue);
    }

    public static void ScheduleReplays()
    {
        foreach (var lesson in (Lesson[])[Brutes, Blinkers])
        {
            if (!IsSurvival || lesson.ReplayState() != ReplayDue)
                continue;

            lesson.SetReplayState(NoReplay);
            lesson.SetPlayed(false);
        }
    }

    private static Lesson? LessonOf(Npc npc) => !IsSurvival || npc.IsThug ? null : npc.isBrute ? Brutes : Blinkers;

    private sealed record Lesson(
        string PlayedKey, Func<bool> IsPlayed, Action<bool> SetPlayed,
        string ReplayKey, Func<int> ReplayState, Action<int> SetReplayState);
}
