namespace Vorlakia.Workshop;

/// <summary>How loudly a player is heard and from where, between -1 (left) and 1 (right).</summary>
internal readonly record struct Seat(double Level, double Pan = 0);
