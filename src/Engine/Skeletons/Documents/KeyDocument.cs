using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorlakia.Engine;

/// <summary>A moment of an animation, or a named pose: values for any bones and slots.</summary>
internal sealed class KeyDocument
{
    public float Time { get; set; }
    public KeyEase? Ease { get; set; }
    public string? Pose { get; set; }
    public string? Event { get; set; }
    public int Value { get; set; }

    [JsonExtensionData]
    public Dictionary<string, JsonElement> Values { get; set; } = [];
}
