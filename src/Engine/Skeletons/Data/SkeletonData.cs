/*
 * Looks up the parts of a loaded skeleton by name and turns attachment names into sprite paths.
 * Bones, slots and animations are filled once by the constructor and keep their document order,
 * which is also their index. Skins stay as written until GetSkin resolves one, so a wrong slot or
 * sprite name in a skin throws there and not while loading.
 */
namespace Vorlakia.Engine;

/// <summary>The bones, slots, skins and animations of one skeleton file, shared by all its skeletons.</summary>
public sealed partial class SkeletonData
{
    public const string DefaultSkin = "default";
    private const char Wildcard = '*';

    private readonly OrderedDictionary<string, BoneData> bones = [];
    private readonly OrderedDictionary<string, SlotData> slots = [];
    private readonly OrderedDictionary<string, Animation> animations = [];
    private readonly OrderedDictionary<string, Dictionary<string, string?>> skins;
    private readonly Func<string, bool> spriteExists;
    private readonly string? folder;

    public string Path { get; }
    public IReadOnlyList<Animation> Animations => animations.Values;

    /// <summary>The skins that are written out in full; patterns stand for any number of further ones.</summary>
    public IEnumerable<string> SkinNames => skins.Keys.Where(name => !name.EndsWith(Wildcard));

    /// <summary>The sprites of the rest pose and of the animations.</summary>
    public IEnumerable<string> Sprites => slots.Values.Select(slot => slot.Sprite)
        .Concat(Animations.SelectMany(animation => animation.Attachments, (_, key) => key.Sprite))
        .OfType<string>().Distinct();

    internal IReadOnlyList<BoneData> Bones => bones.Values;
    internal IReadOnlyList<SlotData> Slots => slots.Values;
    /// <summary>
    /// Rest values of the bones' channels, then the slots', at the indices given by
    /// BoneData.Channel and SlotData.Channel.
    /// </summary>
    internal float[] RestChannels { get; }

    public Animation GetAnimation(string name) =>
        animations.GetValueOrDefault(name) ?? throw Missing("animation", name);

    internal BoneData? FindBone(string name) => bones.GetValueOrDefault(name);

    internal BoneData GetBone(string name) => FindBone(name) ?? throw Missing("bone", name);

    internal SlotData GetSlot(string name) => slots.GetValueOrDefault(name) ?? throw Missing("slot", name);

    internal (int Slot, string? Sprite)[] GetSkin(string name)
    {
        // An exact name wins over patterns; among patterns, the first in document order whose part
        // before the wildcard starts the name.
        var entry = skins.ContainsKey(name)
            ? name
            : skins.Keys.FirstOrDefault(pattern =>
                pattern.EndsWith(Wildcard) && name.StartsWith(pattern[..^1], StringComparison.Ordinal));
        if (entry is null)
            throw Missing("skin", name);

        var ending = name[entry.TrimEnd(Wildcard).Length..];
        return [.. skins[entry].Select(s => (GetSlot(s.Key).Index, SpriteOf(s.Value?.Replace($"{Wildcard}", ending))))];
    }

    internal string? SpriteOf(string? attachment)
    {
        if (attachment is null)
            return null;
        // A name with a slash is a path below Graphics; a plain one is looked for in the
        // skeleton's own folder.
        var sprite = attachment.Contains('/') ? $"Graphics/{attachment}" : $"Graphics/{folder}/{attachment}";
        return spriteExists(sprite) ? sprite : throw Missing("attachment", sprite);
    }

    /// <summary>
    /// Returns the exception for the caller to throw, which lets lookups use it after a ??.
    /// </summary>
    internal KeyNotFoundException Missing(string kind, string name) => new($"{Path} has no {kind} \"{name}\".");
}
