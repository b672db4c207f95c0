namespace Vorlakia.Engine;

/// <summary>The curves along which a tween can move.</summary>
public enum Ease
{
    Linear,
    InQuad,
    InOutSine,
    OutSine,
    OutQuad,
    OutCubic,
    OutQuart,
    OutQuint,
    OutExpo,
    OutCirc,
    OutBack,
}
