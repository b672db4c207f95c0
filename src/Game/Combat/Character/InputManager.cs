namespace Vorlakia.Game.Combat;

/// <summary>Turns the frame's touches into strikes. Input is off while its object is inactive.</summary>
public sealed class InputManager : Component
{
    /// <summary>Beyond the screen's size divided by this lies the corner of the pause button.</summary>
    private const double CornerDivisor = 1.3;

    private readonly float width = Stage.CanvasSize.X;
    private readonly float height = Stage.CanvasSize.Y;

    public static InputManager instance => Singleton.Require<InputManager>();

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnUpdate()
    {
        if (SetupManager.isAutoPlay)
            return;

        var (postedLeft, postedRight) = (false, false);
        foreach (var touch in Input.Touches)
        {
            if (touch.X > width / CornerDivisor && touch.Y > height / CornerDivisor)
                return;

            var side = Sides.Of(touch);
            ref var posted = ref side == Sides.Right ? ref postedRight : ref postedLeft;
            if (!posted)
                ObserverCenter.GetInstance().PostMessage(Messages.Input, side);
            posted = true;
        }
    }
}
