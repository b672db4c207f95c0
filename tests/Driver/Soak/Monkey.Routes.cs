/*
 * Steers by what can be used on the screen at this moment and keeps no map of the screens.
 * `GoHome` clicks a way out, or presses back, until the home menu answers. `Visit` begins there
 * and clicks its way down one list of control names, chosen by weight.
 */
using Vorlakia.Game.Core;

namespace Vorlakia.Driver;

// What the monkey does on purpose: going home, and from there to where chance alone would seldom lead.
internal sealed partial class Monkey
{
    private const float Patience = 60;

    private static readonly string[] WaysOut = ["Home", "Back", "Close", "Cancel", "No thanks", "Leave", "Pause"];

    private bool IsHome => SceneManager.ActiveName == SceneNames.Home && !SceneLoader.instance.fading
        && Usable("Survival") is not null;

    /// <summary>Finds the home menu by what is on the screen and the back key.</summary>
    public void GoHome()
    {
        Say("going home");
        var runtime = Game.Runtime;
        // `Pass` plays the frames that handle the queued click, and it alone moves `now` towards
        // the deadline.
        for (var end = now + Patience; !IsHome; Pass(0.4f))
        {
            // A runtime that was replaced on the way counts as a failure too, not only the 60
            // seconds.
            if (now > end || Game.Runtime != runtime)
                throw new FaultException($"There is no way home. On the screen: {string.Join(" | ", Game.Texts)}");

            if ((Consent() ?? WaysOut.Select(Usable).FirstOrDefault(way => way is not null)) is { } control)
                ClickAt(GameDriver.MiddleOf(control.Object));
            else if (HitTest.IsScreenCovered)
                Press(Key.Back);
        }
    }

    private void Visit()
    {
        GoHome();
        var route = Pick<string[]>(
            (5, ["Survival", "Play", "Start"]), (3, ["Survival", "Play", "Continue"]), (1, ["Survival", "Play"]),
            (5, ["Items"]), (1, ["Packs"]), (1, ["Wheel"]), (2, ["Quests"]), (soak.IsOnline ? 60 : 1, ["Duel"]));
        foreach (var name in route)
        {
            // Fiddles for up to 3 seconds until the control turns up; if it does not, the step is
            // skipped and the route goes on.
            for (var end = now + 3; now < end && Usable(name) is null;)
                Fiddle(0.7f);
            if (Usable(name) is { } control)
                ClickAt(GameDriver.MiddleOf(control.Object));
            Pass(1.2f);
        }

        if (!IsFighting)
            Browse();
    }

    /// <summary>
    /// One unticked box for each call, and "OK" once none within reach is left.
    /// </summary>
    private Control? Consent() => SceneManager.ActiveName == SceneNames.Opening
        ? Game.Controls.OfType<Toggle>().FirstOrDefault(box => !box.IsOn && GameDriver.IsReachable(box)) ?? Usable("OK")
        : null;

    private Control? Usable(string name) => Game.Controls.FirstOrDefault(control =>
        control.Object.Name == name && control.CanAnswer && GameDriver.IsVisible(control.Object)
        && GameDriver.IsReachable(control));
}
