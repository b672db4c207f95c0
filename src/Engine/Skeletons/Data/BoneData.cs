namespace Vorlakia.Engine;

/// <summary>What all skeletons of one file share about a bone. Other bones are named by their index.</summary>
internal sealed record BoneData(string Name, int Index, int? Parent, int? TurnsWith, int? Pin, Limb? Limb, float Lag)
{
    public const int ChannelCount = (int)BoneChannel.Pin + 1;

    public int Channel(BoneChannel channel) => (Index * ChannelCount) + (int)channel;
}
