/*
 * Gathers the keys of one animation into a time-sorted list per channel and per slot, then makes
 * curves and attachment keys of them. Compile walks the moments in order and sets the current time
 * and ease; Read and its helpers resolve each target to a channel and store the value under that
 * time and ease. The lists are never cleared, so an instance serves a single Compile.
 */
using System.Text.Json;

namespace Vorlakia.Engine;

/// <summary>Turns an animation written as moments into one curve for each channel that it moves.</summary>
internal sealed class AnimationCompiler(SkeletonData skeleton, SkeletonDocument document)
{
    private static readonly BoneChannel[] ShortForm = [BoneChannel.X, BoneChannel.Y, BoneChannel.Rotation];

    private readonly Dictionary<int, SortedList<float, CurveKey>> curves = [];
    /// <summary>
    /// By slot, then by time. Animation.Apply sets every key whose time has come, so the latest
    /// must be last.
    /// </summary>
    private readonly Dictionary<int, SortedList<float, string?>> attachments = [];
    private float time;
    private KeyEase ease;

    public Animation Compile(string name)
    {
        var source = Named(document.Animations, name, "animation");
        var keys = source.Keys;
        if (source.Copy is { } copied)
        {
            // From here on duration, fade, cycle and default ease are those of the copied
            // animation. Only its own keys are taken; a Copy of its own is not followed.
            source = Named(document.Animations, copied, "animation");
            keys = [.. source.Keys, .. keys];
        }

        // The sort is stable, so at equal times the animation's own keys come after the copied
        // ones and replace their values.
        keys = [.. keys.OrderBy(key => key.Time)];
        foreach (var key in keys)
        {
            (time, ease) = (key.Time, key.Ease ?? source.Ease);
            Read(key);
        }

        // Without a written duration the animation ends at its last key, whose time the loop left
        // behind, or at 0 if it has no keys.
        var duration = source.Duration ?? time;
        var events = keys.Where(key => key.Event is not null);
        return new Animation(name, duration, source.Fade ?? document.Fade ?? 0)
        {
            IsCycle = source.Cycle,
            Curves = [.. curves.Select(c => new Curve(c.Key, [.. c.Value.Values], source.Cycle ? duration : null))],
            Attachments = [.. attachments.SelectMany(a => a.Value, (a, k) => new AttachmentKey(k.Key, a.Key, k.Value))],
            Events = [.. events.Select(key => new AnimationEvent(key.Event!, key.Value, key.Time))],
        };
    }

    private T Named<T>(OrderedDictionary<string, T> entries, string name, string kind) =>
        entries.TryGetValue(name, out var entry) ? entry : throw skeleton.Missing(kind, name);

    private void Read(KeyDocument key)
    {
        // The pose goes first so that the key's own values override it. Poses may name further
        // poses; their time, ease and event are not read.
        if (key.Pose is not null)
            Read(Named(document.Poses, key.Pose, "pose"));

        foreach (var (target, value) in key.Values)
        {
            // "arm.x" names a property, "arm" with an array sets position and rotation, and "arm"
            // with a number sets rotation alone.
            if (target.Split('.') is [var name, var property])
                ReadProperty(name, property, value);
            else if (value.ValueKind == JsonValueKind.Array)
                ReadShortForm(target, value);
            else
                AddBoneKey(target, BoneChannel.Rotation, value);
        }
    }

    private void ReadShortForm(string bone, JsonElement numbers)
    {
        // Zip stops at the shorter side: [3, 4] moves X and Y and leaves rotation without a key.
        foreach (var (channel, number) in ShortForm.Zip(numbers.EnumerateArray()))
            AddBoneKey(bone, channel, number);
    }

    private void ReadProperty(string name, string property, JsonElement value)
    {
        switch (property)
        {
            case "attachment":
                // A JSON null gives a null sprite, which empties the slot from this time on.
                var sprite = skeleton.SpriteOf(value.GetString());
                var slot = skeleton.GetSlot(name).Index;
                attachments.TryAdd(slot, []);
                attachments[slot][time] = sprite;
                break;
            case "alpha":
                AddKey(skeleton.GetSlot(name).Channel(SlotChannel.Alpha), value.GetSingle());
                break;
            case "color":
                // The colour's own alpha is not used here; only "alpha" moves that channel.
                var color = Color.Hex(value.GetString()!);
                AddKey(skeleton.GetSlot(name).Channel(SlotChannel.Red), color.R);
                AddKey(skeleton.GetSlot(name).Channel(SlotChannel.Green), color.G);
                AddKey(skeleton.GetSlot(name).Channel(SlotChannel.Blue), color.B);
                break;
            case "scale":
                AddBoneKey(name, BoneChannel.ScaleX, value);
                AddBoneKey(name, BoneChannel.ScaleY, value);
                break;
            default:
                // Covers the remaining bone channels by name in any case, such as "x", "scaleY" or
                // "pin".
                if (!Enum.TryParse(property, ignoreCase: true, out BoneChannel channel))
                    throw skeleton.Missing("property", $"{name}.{property}");
                AddBoneKey(name, channel, value);
                break;
        }
    }

    private void AddBoneKey(string bone, BoneChannel channel, JsonElement value) =>
        AddKey(skeleton.GetBone(bone).Channel(channel), value.GetSingle());

    private void AddKey(int channel, float value)
    {
        curves.TryAdd(channel, []);
        // Assigning replaces an earlier value at the same time, so no two keys of a channel share
        // one. Curve relies on that when it divides by the time between keys.
        curves[channel][time] = new CurveKey(time, value, ease);
    }
}
