namespace Vorlakia.Game.Combat;

/// <summary>How one kind of enemy looks and which of its animations it plays. One it lacks is null.</summary>
/// <param name="Run">Its way of walking.</param>
/// <param name="Reaction">Its answer to the first blow: a block or a blink.</param>
/// <param name="Strike">Its own blow; null for the next punch of the combo.</param>
/// <param name="GotHit">Its fall; null for one that suits the character's attack.</param>
/// <param name="Lightning">Its death by lightning.</param>
/// <param name="StruckBy">How its blow throws the character.</param>
public sealed record NpcKind(
    string Run, string? Reaction, string? Strike, string? GotHit, string Lightning, int StruckBy)
{
    private const int Blink = ComboManager.StruckByBlinker, Block = ComboManager.StruckByBrute;
    private const float PlaybackPerSpeed = 0.25f;

    public static readonly NpcKind Thug =
        new("BlinkerRun", null, null, null, "LightningStruct", ComboManager.StruckByThug) { Tint = Color.Black };

    /// <summary>In the order of <see cref="Npc.BossType"/>.</summary>
    private static readonly NpcKind[] Bosses =
    [
        new("BlinkerRun", "Blink", "DaggerAttack0_1", null, "LightningStruct", Blink)
        {
            Tint = Color.FromBytes(20, 40, 7),
            StrikeFromBehind = "BlinkHit",
        },
        new("run cycle", "switch side", "hit", "got hit", "lightning struck", Blink) { StrikeLandsAfter = 0.6f },
        new("run cycle", "Switch side", "hit", "got hit", "lightning struck", Blink)
        {
            StrikeLandsAfter = 0.5f,
            Stride = 1.1f,
        },
        new("BruteRun", "BruteBlock", "BruteHit", "BruteGotHit", "LightningStruct", Block),
        new("walk cycle", "block", "hit", "got hit", "lightning struck", Block)
        {
            StrikeLandsAfter = 0.75f,
            Stride = 3,
        },
        new("walk", "block", "hit", "got hit", "lightningstruck", Block) { StrikeLandsAfter = 0.5f },
    ];

    public Color Tint { get; private init; } = Color.White;
    public Color MarkerColor => StruckBy switch { Blink => Color.Green, Block => Color.Red, _ => Color.Black };
    public string? StrikeFromBehind { get => field ?? Strike; private init; }

    /// <summary>The seconds of wind-up in its strike, after which the character falls.</summary>
    public float StrikeLandsAfter { get; private init; }

    /// <summary>Scales the playback of its walk; without one the walk never plays faster than it was drawn.</summary>
    private float? Stride { get; init; }

    public static NpcKind Of(Npc.BossType type) => Bosses[(int)type];

    public float PlaybackAt(float speed) =>
        Stride is { } stride ? speed * PlaybackPerSpeed * stride : MathF.Min(speed * PlaybackPerSpeed, 1);
}
