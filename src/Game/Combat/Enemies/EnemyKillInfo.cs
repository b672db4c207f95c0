namespace Vorlakia.Game.Combat;

/// <summary>What a kill is worth before the weapon, the stage and the boosters are counted.</summary>
public sealed record EnemyKillInfo(float score, int soul, Npc npc);
