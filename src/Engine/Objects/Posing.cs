namespace Vorlakia.Engine;

/// <summary>
/// The end of a frame that only shapes its picture: skeletons take their pose, particles move, and what goes with a
/// posed figure is placed. A frame that is drawn next leaves it until the scenery is with the graphics device, which
/// draws the scenery meanwhile; anything that looks at a skeleton or a particle system before then brings it up to
/// date first, so nothing can tell the difference.
/// </summary>
internal static class Posing
{
    /// <summary>Skeletons and particle systems that are owed their posing, in the order that they animated.</summary>
    private static readonly List<IPosed> Owed = [];

    /// <summary>How many of <see cref="Owed"/>, from the first, have caught up.</summary>
    private static int caughtUp;

    /// <summary>Whether one is catching up now, which may draw random numbers as it does.</summary>
    private static bool isCatchingUp;

    /// <summary>Whether the frame's posing is still to come, which its drawing or the next frame sees to.</summary>
    private static bool isDue;

    /// <summary>In the animate step of a frame that is drawn next, what animates may leave its posing.</summary>
    public static bool MayWait { get; private set; }

    /// <summary>Runs the animate step; a frame drawn next leaves its posing for <see cref="Finish"/>.</summary>
    public static void Animate(bool isDrawnNext)
    {
        MayWait = isDrawnNext;
        try
        {
            ComponentLoop.Run(FrameStep.Animate, static component => component.OnAnimate());
        }
        finally
        {
            MayWait = false;
        }
    }

    /// <summary>Keeps the posing of a skeleton or particle system for later, while <see cref="MayWait"/>.</summary>
    /// <returns>Its place, for <see cref="CatchUpTo"/>.</returns>
    public static int Owe(IPosed posed)
    {
        Owed.Add(posed);
        return Owed.Count - 1;
    }

    /// <summary>
    /// Brings one that is owed up to date, with all that animated before it, in that order: particles draw random
    /// numbers as they move, and drawn in another order the numbers would give other particles.
    /// </summary>
    public static void CatchUpTo(IPosed posed, int place)
    {
        if (place >= Owed.Count || Owed[place] != posed || isCatchingUp)
            return;

        isCatchingUp = true;
        try
        {
            while (caughtUp <= place)
            {
                var next = Owed[caughtUp++];
                Log.Guard(next.Name, next, static owed => owed.CatchUp());
            }
        }
        finally
        {
            isCatchingUp = false;
        }
    }

    /// <summary>
    /// Brings all that is owed up to date, before a random number is drawn for a look: drawn before those that the
    /// owed particles draw as they move, it would give other particles than moving at once would.
    /// </summary>
    public static void CatchUpAll()
    {
        if (caughtUp < Owed.Count)
            CatchUpTo(Owed[^1], Owed.Count - 1);
    }

    /// <summary>Ends a frame's step: poses now, or marks it due for the drawing that follows.</summary>
    public static void EndStep(bool isDrawnNext)
    {
        isDue = true;
        if (!isDrawnNext)
            Finish();
    }

    /// <summary>Does the frame's posing, if it has not been done: what was owed, then the pose step.</summary>
    public static void Finish()
    {
        if (!isDue)
            return;

        isDue = false;
        CatchUpAll();
        Owed.Clear();
        caughtUp = 0;
        ComponentLoop.Run(FrameStep.Pose, static component => component.OnPose(), beforeStart: true);
    }

    /// <summary>Whether something that runs in the pose step lies within a tree, which has to wait for it.</summary>
    public static bool IsPlacedWithin(GameObject tree) => isDue && ComponentLoop.AnyRunning(FrameStep.Pose, tree);

    public static void Reset()
    {
        Owed.Clear();
        (caughtUp, isCatchingUp, isDue, MayWait) = (0, false, false, false);
    }
}

/// <summary>A skeleton or particle system that can leave its posing for later.</summary>
internal interface IPosed
{
    /// <summary>For the log, should catching up fail.</summary>
    string Name { get; }

    /// <summary>Does what was left, when its turn comes.</summary>
    void CatchUp();
}
