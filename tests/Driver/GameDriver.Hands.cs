namespace Vorlakia.Driver;

// The player's hands. Everything goes through the engine's input queue and its hit-testing.
public sealed partial class GameDriver
{
    /// <summary>Clicks the control of that name, or with that text on it, that a mouse could reach.</summary>
    public GameDriver Click(string nameOrText) => Click(Reachable(nameOrText));

    /// <summary>The control that <see cref="Click(string)"/> would click.</summary>
    public GameObject Reachable(string nameOrText)
    {
        var named = Controls.Where(control => control.Object.Name == nameOrText)
            .Concat(Controls.Where(control =>
                TextsOf(control.Object).Contains(nameOrText, StringComparer.OrdinalIgnoreCase)));
        return named.FirstOrDefault(IsReachable)?.Object ?? throw new InvalidOperationException(
            $"No '{nameOrText}' can be clicked in '{SceneManager.ActiveName}', only: " +
            string.Join(", ", Controls.Where(IsReachable).Select(control => control.Object.Name)));
    }

    /// <summary>Clicks the middle of an object, and so whatever is foremost there.</summary>
    public GameDriver Click(GameObject target) => ClickAt(MiddleOf(target));

    public GameDriver ClickAt(Vector2 canvasPoint)
    {
        Input.PointerDown(Input.Mouse, canvasPoint);
        Input.PointerUp(Input.Mouse, canvasPoint);
        return Step();
    }

    /// <summary>Presses at one canvas point, moves to the other in a few steps of a frame, and lets go there.</summary>
    public GameDriver Drag(Vector2 from, Vector2 to, int steps = 4)
    {
        Input.PointerDown(Input.Mouse, from);
        Step();
        for (var step = 1; step <= steps; step++)
        {
            Input.PointerMove(Input.Mouse, Vector2.Lerp(from, to, step / (float)steps));
            Step();
        }

        Input.PointerUp(Input.Mouse, to);
        return Step();
    }

    public GameDriver TapLeft() => Tap(-1);

    public GameDriver TapRight() => Tap(+1);

    public GameDriver Tap(int side) => ClickAt(Stage.CanvasSize * new Vector2(0.5f + (side * 0.25f), 0.5f));

    public GameDriver Press(Key key)
    {
        Input.KeyDown(key);
        return Step();
    }

    public GameDriver Type(string text)
    {
        Input.Type(text);
        return Step();
    }

    /// <summary>Minimises the window for that long, and restores it.</summary>
    public GameDriver Minimise(float seconds = 2)
    {
        Runtime.SetPaused(true);
        Clock.Now += TimeSpan.FromSeconds(seconds);
        Runtime.SetPaused(false);
        return Step();
    }
}
