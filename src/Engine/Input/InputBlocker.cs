namespace Vorlakia.Engine;

/// <summary>Keeps every touch and key from whatever lies behind its object, wherever on the screen.</summary>
public sealed class InputBlocker : TouchTarget;
