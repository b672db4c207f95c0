namespace Vorlakia.Engine;

/// <summary>One figure or prop: its pose, what it wears, its tint and its facing. Unknown names throw.</summary>
public sealed class Skeleton
{
    private (int Slot, string? Sprite)[] skinSprites = [];

    public Skeleton(SkeletonData data)
    {
        Data = data;
        Channels = [.. data.RestChannels];
        Bones = [.. data.Bones.Select(bone => new Bone(this, bone))];
        Slots = [.. data.Slots.Select(slot => new Slot(this, slot))];
        SetSkin(SkeletonData.DefaultSkin);
        PlaceBones(float.PositiveInfinity);
    }

    public SkeletonData Data { get; }
    public Bone[] Bones { get; }

    /// <summary>Back to front.</summary>
    public Slot[] Slots { get; }

    public Bone RootBone => Bones[0];
    public string Skin { get; private set; } = SkeletonData.DefaultSkin;
    public Color Tint { get; set; } = Color.White;
    public bool FlipX { get; set; }

    internal float[] Channels { get; }

    /// <summary>What poses the skeleton, which may be owing a pose.</summary>
    internal AnimationState? Poser { get; set; }

    public Bone? FindBone(string name) => Data.FindBone(name) is { } bone ? Bones[bone.Index] : null;

    public Bone GetBone(string name) => Bones[Data.GetBone(name).Index];

    public Slot GetSlot(string name) => Slots[Data.GetSlot(name).Index];

    /// <summary>Swaps the previous skin for this one. Slots that neither names keep their pictures.</summary>
    public void SetSkin(string name)
    {
        CatchUp();
        var sprites = Data.GetSkin(name);
        foreach (var (slot, _) in skinSprites)
            Slots[slot].Wear(Data.Slots[slot].Sprite);
        foreach (var (slot, sprite) in sprites)
            Slots[slot].Wear(sprite);
        (Skin, skinSprites) = (name, sprites);
    }

    /// <summary>Shows "Graphics/" + attachment on a slot; null empties it.</summary>
    public void SetAttachment(string slot, string? attachment)
    {
        CatchUp();
        GetSlot(slot).Wear(Data.SpriteOf(attachment));
    }

    /// <summary>Takes the pose that is owed, if one is, before anything looks at the skeleton or changes it.</summary>
    internal void CatchUp() => Poser?.Pose();

    internal void ReturnToRest()
    {
        Data.RestChannels.CopyTo(Channels, 0);
        foreach (var slot in Slots)
            slot.Sprite = slot.Worn;
    }

    /// <summary>Moves the pose back toward an earlier one, turning each bone the short way round.</summary>
    internal void BlendToward(float[] earlier, float amount)
    {
        foreach (var bone in Bones)
        {
            var turn = bone.RotationChannel;
            earlier[turn] = Channels[turn] + MathF.IEEERemainder(earlier[turn] - Channels[turn], 360);
        }

        for (var i = 0; i < Channels.Length; i++)
            Channels[i] = float.Lerp(Channels[i], earlier[i], amount);
    }

    internal void PlaceBones(float seconds)
    {
        foreach (var bone in Bones)
            bone.Place(seconds);
    }
}
