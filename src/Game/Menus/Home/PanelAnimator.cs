namespace Vorlakia.Game.Menus;

/// <summary>Fades a panel in while its parts slide to their places, and back out. It starts closed.</summary>
public sealed class PanelAnimator : Component
{
    private const float Seconds = 0.4f;

    public required CanvasGroup Group;

    /// <summary>Each part, and how far from its place it stands while the panel is closed.</summary>
    public required (GameObject Part, Vector2 Away)[] Parts;

    private Vector2[] places = [];
    private float shown;
    private Tween? motion;

    public enum State
    {
        Close,
        Open,
    }

    public void Play(State state)
    {
        Group.BlocksInput = state == State.Open;
        motion?.Kill();
        motion = Object.TweenValue(() => shown, Show, state == State.Open ? 1 : 0, Seconds)
            .Eased(Ease.OutBack).InRealTime();
    }

    /// <summary>Stands in that state at once, without the way there.</summary>
    public void Settle(State state)
    {
        Group.BlocksInput = state == State.Open;
        motion?.Kill();
        Show(state == State.Open ? 1 : 0);
    }

    protected override void OnCreate()
    {
        places = Array.ConvertAll(Parts, entry => entry.Part.Position);
        Group.BlocksInput = false;
        Show(0);
    }

    private void Show(float amount)
    {
        Group.Alpha = shown = amount;
        for (var i = 0; i < Parts.Length; i++)
            Parts[i].Part.Position = places[i] + (Parts[i].Away * (1 - amount));
    }
}
