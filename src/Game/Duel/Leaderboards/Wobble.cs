namespace Vorlakia.Game.Duel;

/// <summary>The rocking and breathing that marks the player's own row of a list.</summary>
public static class Wobble
{
    private const float DegreesPerSecond = 30;
    private const float MaxDegrees = 5;
    private const float SwellPerSecond = 0.5f;
    private const float MaxSwell = 0.05f;

    public static void Apply(GameObject row)
    {
        row.Rotation = Maths.PingPong(Time.Now * DegreesPerSecond, 2 * MaxDegrees) - MaxDegrees;
        row.Scale = new Vector2(1 - MaxSwell + Maths.PingPong(Time.Now * SwellPerSecond, 2 * MaxSwell));
    }

    public static void Reset(GameObject row) => (row.Rotation, row.Scale) = (0, Vector2.One);
}
