using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>A place on a bone that shows one picture, or none.</summary>
public sealed class Slot
{
    private readonly Skeleton skeleton;
    private readonly SlotData data;
    private (string? Path, Sprite? Picture) found;
    private string? shown;

    internal Slot(Skeleton skeleton, SlotData data)
    {
        (this.skeleton, this.data) = (skeleton, data);
        Wear(data.Sprite);
    }

    /// <summary>The resource path of the picture shown now.</summary>
    public string? Sprite
    {
        get
        {
            skeleton.CatchUp();
            return shown;
        }
        internal set => shown = value;
    }

    /// <summary>From the picture's origin, y up, into the skeleton's space.</summary>
    public Matrix3x2 World => data.Offset * skeleton.Bones[data.Bone].World;

    /// <summary>The picture of <see cref="Sprite"/>, looked up again only when that changes.</summary>
    public Sprite? Picture
    {
        get
        {
            if (!ReferenceEquals(found.Path, Sprite))
                found = (Sprite, Sprite is null ? null : Resources.Sprite(Sprite));
            return found.Picture;
        }
    }

    /// <summary>Its own colour under the skeleton's tint, whose alpha is left to fade the whole.</summary>
    public Color Color
    {
        get
        {
            skeleton.CatchUp();
            var own = new Color(
                this[SlotChannel.Red], this[SlotChannel.Green], this[SlotChannel.Blue],
                Math.Clamp(this[SlotChannel.Alpha], 0, 1));
            return data.Tinted ? own * skeleton.Tint.WithAlpha(1) : own;
        }
    }

    /// <summary>The picture that shows whenever no animation says otherwise.</summary>
    internal string? Worn { get; private set; }

    private float this[SlotChannel channel] => skeleton.Channels[data.Channel(channel)];

    internal void Wear(string? sprite) => Sprite = Worn = sprite;
}
