namespace Vorlakia.Engine;

/// <summary>
/// Takes the touches on its object's rectangle, so that they reach nothing behind it and are no strike.
/// </summary>
public class TouchTarget : Component;
