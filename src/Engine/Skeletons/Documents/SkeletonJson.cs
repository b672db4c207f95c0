using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorlakia.Engine;

/// <summary>Reads skeleton files. Names are case-sensitive, so a bone "Pose" is not a key's "pose".</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(SkeletonDocument))]
internal sealed partial class SkeletonJson : JsonSerializerContext;
