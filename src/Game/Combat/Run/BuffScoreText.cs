namespace Vorlakia.Game.Combat;

/// <summary>Counts the score stones that the player owns.</summary>
public sealed class BuffScoreText() : PackItemText(PackItems.ScoreStone);
