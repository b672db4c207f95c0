namespace Vorlakia.Engine;

/// <summary>One skeleton file as it is written; docs/content.md describes the format.</summary>
internal sealed class SkeletonDocument
{
    public string[] Include { get; set; } = [];
    public string? Folder { get; set; }
    public float? Fade { get; set; }
    public OrderedDictionary<string, BoneDocument> Bones { get; set; } = [];
    public OrderedDictionary<string, SlotDocument> Slots { get; set; } = [];
    public OrderedDictionary<string, Dictionary<string, string?>> Skins { get; set; } = [];
    public OrderedDictionary<string, KeyDocument> Poses { get; set; } = [];
    public OrderedDictionary<string, AnimationDocument> Animations { get; set; } = [];

    /// <summary>Lays another file over this one. An entry of a known name replaces it and keeps its place.</summary>
    public void Merge(SkeletonDocument other)
    {
        Folder = other.Folder ?? Folder;
        Fade = other.Fade ?? Fade;
        Overlay(Bones, other.Bones);
        Overlay(Slots, other.Slots);
        Overlay(Skins, other.Skins);
        Overlay(Poses, other.Poses);
        Overlay(Animations, other.Animations);
    }

    private static void Overlay<T>(OrderedDictionary<string, T> entries, OrderedDictionary<string, T> others)
    {
        foreach (var (name, entry) in others)
            entries[name] = entry;
    }
}
