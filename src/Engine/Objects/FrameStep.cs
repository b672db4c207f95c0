namespace Vorlakia.Engine;

/// <summary>The steps that each frame calls on the components that have them, in the order it runs them.</summary>
internal enum FrameStep
{
    Update,
    Animate,
    EndOfFrame,
    Layout,
    Pose,
}
