/*
 * Builds the shared data in one pass: the file and its includes are merged into one document, then
 * bones, slots and animations are made from it in that order. Each stage looks up names that the
 * stages before it registered. Bones and slots also append their rest values to one channel list,
 * and their place in it is what curves later write to.
 */
using System.Text.Json;

namespace Vorlakia.Engine;

// From the files to bones, slots and animations.
public sealed partial class SkeletonData
{
    /// <summary>Reads a skeleton file and those it includes. Any name in them that does not resolve throws.</summary>
    public SkeletonData(string path, Func<string, string> readText, Func<string, bool> spriteExists)
    {
        var document = Read(path, readText);
        Path = path;
        this.spriteExists = spriteExists;
        folder = document.Folder;
        skins = document.Skins;
        skins.TryAdd(DefaultSkin, []);

        var channels = new List<float>();
        // A bone is added only after its references are looked up, so its parent, pin, TurnsWith
        // and limb bones must all come earlier in the document.
        foreach (var (name, bone) in document.Bones)
        {
            var limb = bone.Limb is null ? null : ReadLimb(bone.Limb, document);
            var (parent, turnsWith, pin) = (IndexOf(bone.Parent), IndexOf(bone.TurnsWith), IndexOf(bone.Pin));
            bones.Add(name, new BoneData(name, bones.Count, parent, turnsWith, pin, limb, bone.Lag));
            // Must follow the order of BoneChannel and add ChannelCount numbers, since
            // BoneData.Channel computes its index from both. Pin rests at 0.
            channels.AddRange(bone.X, bone.Y, bone.Rotation, bone.Scales().X, bone.Scales().Y, bone.Limb?.Bend ?? 0, 0);
        }

        foreach (var (name, slot) in document.Slots)
        {
            var offset = Maths.Placement(new(slot.X, slot.Y), slot.Rotation, slot.Scales());
            var (bone, color) = (GetBone(slot.Bone ?? name).Index, Color.Hex(slot.Color));
            var sprite = SpriteOf(slot.Attachment);
            // Slot channels follow all the bones': with 2 bones the first slot starts at 14, the
            // second at 18.
            slots.Add(name, new SlotData(slots.Count, channels.Count, bone, offset, sprite, slot.Tinted));
            channels.AddRange(color.R, color.G, color.B, color.A * slot.Alpha);
        }

        RestChannels = [.. channels];
        // A compiler keeps the keys it has gathered, so each animation gets a new one.
        foreach (var name in document.Animations.Keys)
            animations.Add(name, new AnimationCompiler(this, document).Compile(name));
    }

    private static SkeletonDocument Read(string path, Func<string, string> readText)
    {
        var own = JsonSerializer.Deserialize(readText(path), SkeletonJson.Default.SkeletonDocument)
            ?? throw new JsonException($"{path} is empty.");
        var whole = new SkeletonDocument();
        // Includes are merged in their listed order, nested ones first, and the including file
        // last.
        foreach (var included in own.Include)
            whole.Merge(Read(included, readText));
        whole.Merge(own);
        return whole;
    }

    private int? IndexOf(string? bone) => bone is null ? null : GetBone(bone).Index;

    /// <summary>
    /// The upper length is read off the lower bone's rest position: a Y of −40 makes it 40.
    /// </summary>
    private Limb ReadLimb(LimbDocument limb, SkeletonDocument document) => new(
        GetBone(limb.Upper).Index, GetBone(limb.Lower).Index, -document.Bones[limb.Lower].Y, limb.Length, limb.Aligned);
}
