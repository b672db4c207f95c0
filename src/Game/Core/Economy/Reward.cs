namespace Vorlakia.Game.Core;

/// <summary>What a chest, a spin, a quest or a video pays.</summary>
/// <param name="PackItem">Which consumable <paramref name="PackAmount"/> counts; see <see cref="PackItems"/>.</param>
public readonly record struct Reward(int Souls = 0, int Jades = 0, int PackAmount = 0, int PackItem = PackItems.Core);
