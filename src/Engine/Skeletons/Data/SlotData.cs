using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>What all skeletons of one file share about a slot.</summary>
internal sealed record SlotData(int Index, int FirstChannel, int Bone, Matrix3x2 Offset, string? Sprite, bool Tinted)
{
    public int Channel(SlotChannel channel) => FirstChannel + (int)channel;
}
