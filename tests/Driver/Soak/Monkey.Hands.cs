namespace Vorlakia.Driver;

// Single deeds. Each queues its input for the next frame, so that any of them can share a frame with another.
internal sealed partial class Monkey
{
    /// <summary>The controls that leave a screen. Tried as often as others, they would cut most visits short.</summary>
    private static readonly string[] Exits =
    [
        "Back", "Close", "Home", "Pause", "Cancel", "Leave", "Packs", "Items", "Rankings",
        "More Chips", "More Coins", "More Cores",
    ];

    /// <summary>The controls that lead on to a payment, and would be lost among the cells of a list.</summary>
    private static readonly string[] Lures =
    [
        "Buy", "Level up", "Tier up", "Pay chips", "Pay coins", "Pay cores", "Claim", "Open", "Upgrade with coins",
        "Upgrade with a video", "Resume",
    ];

    private static readonly string[] Words =
        ["Kaede", " ", "a name that no plate has room for", "龍🐉", "\0\t\n", "<b>{0}</b>", "\ud83d", "';--"];

    private readonly Dictionary<string, int> clicks = [];

    private Vector2 Anywhere() => new Vector2(Between(-0.05f, 1.05f), Between(-0.05f, 1.05f)) * Stage.CanvasSize;

    /// <summary>Mostly a control within reach, and rather one that has seldom been tried.</summary>
    private Vector2 SomeControl()
    {
        var mayBeCovered = dice.Next(10) == 0;
        var control = Game.Controls.OrderBy(Reluctance)
            .FirstOrDefault(it => mayBeCovered || GameDriver.IsReachable(it));
        if (control is null || (Exits.Contains(control.Object.Name) && dice.Next(4) > 0))
            return Anywhere();

        clicks[KeyOf(control)] = clicks.GetValueOrDefault(KeyOf(control)) + 1;
        return GameDriver.MiddleOf(control.Object);
    }

    private double Reluctance(Control control) => -Math.Log(dice.NextDouble()) *
        (Lures.Contains(control.Object.Name) ? 0.04 : Math.Sqrt(1 + clicks.GetValueOrDefault(KeyOf(control))));

    private static string KeyOf(Control control) => $"{SceneManager.ActiveName}/{control.Object.Name}";

    private void ClickAt(Vector2 point)
    {
        Say($"click on {HitTest.At(point)?.Object.Name ?? $"{point:F0}"}");
        Input.PointerDown(Input.Mouse, point);
        Input.PointerUp(Input.Mouse, point);
    }

    private void DoubleClickAt(Vector2 point)
    {
        ClickAt(point);
        Repeat(Math.Max(0, Between(-0.15f, 0.3f)), Step);
        ClickAt(point);
    }

    private void ClickTwoAtOnce()
    {
        ClickAt(SomeControl());
        if (dice.Next(2) == 0)
            ClickAt(SomeControl());
        else
            Press(Key.Back);
    }

    /// <summary>A finger stays on one control while the mouse works another.</summary>
    private void HoldAndLetGo()
    {
        const long Finger = 1;
        var point = SomeControl();
        Say($"finger down on {HitTest.At(point)?.Object.Name}");
        Input.PointerDown(Finger, point);
        ClickAt(SomeControl());
        Pass(Between(0, 1));
        Say("finger up");
        Input.PointerUp(Finger, point);
    }

    private void Drag()
    {
        var (from, to, moves) = (SomeControl(), Anywhere(), dice.Next(1, 8));
        Say($"drag from {from:F0} to {to:F0}");
        Input.PointerDown(Input.Mouse, from);
        for (var move = 1; move <= moves; move++)
        {
            Input.PointerMove(Input.Mouse, Vector2.Lerp(from, to, move / (float)moves));
            Step();
        }

        Input.PointerUp(Input.Mouse, to);
    }

    private void Roll()
    {
        Say("wheel");
        Input.Wheel(Anywhere(), Between(-12, 12));
    }

    private void Press(Key key)
    {
        Say($"key {key}");
        Input.KeyDown(key);
    }

    private void Type()
    {
        Say("typing");
        Input.Type(Words[dice.Next(Words.Length)]);
    }

    // Long enough, at times, for a free spin or a new day's quests.
    private void Minimise()
    {
        Say("minimise");
        Game.Runtime.SetPaused(true);
        Game.Clock.Now += TimeSpan.FromSeconds(Pick((3, 0.2), (3, 5), (3, 400), (1, 90_000)));
        Game.Runtime.SetPaused(false);
    }

    private void Restart()
    {
        var kill = dice.Next(2) == 0;
        Say(kill ? "kill" : "quit");
        soak.Restart(kill);
    }
}
