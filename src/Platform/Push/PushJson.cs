using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorlakia.Platform;

/// <summary>The JSON form of a message file.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(PushMessage))]
internal sealed partial class PushJson : JsonSerializerContext;
