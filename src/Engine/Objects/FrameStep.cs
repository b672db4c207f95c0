namespace Vorlakia.Engine;

/// <summary>The steps that every frame calls on the components that have them, in the order the frame runs them.</summary>
internal enum FrameStep
{
    Update,
    Animate,
    EndOfFrame,
    Layout,
}
