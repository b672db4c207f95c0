namespace Vorlakia.Game.Combat;

/// <summary>Fills a bar while one phase of the stage runs.</summary>
public sealed class PhaseBar(int phase, Image fill) : Component
{
    protected override void OnUpdate() => fill.FillAmount = NpcManagerExtension.instance.PhasesRun - phase;
}
