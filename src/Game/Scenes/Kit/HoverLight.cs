namespace Vorlakia.Game.Scenes;

/// <summary>Brings up a highlight while the mouse is over the control on its object.</summary>
public sealed class HoverLight : Component
{
    private const float Brightness = 0.22f;
    private const float FadePerSecond = 2.5f;

    public required Graphic Light;

    protected override void OnLayout() => Light.Alpha = Maths.MoveTowards(
        Light.Alpha, Input.Hovered?.Object == Object ? Brightness : 0, FadePerSecond * Time.RealDelta);
}
