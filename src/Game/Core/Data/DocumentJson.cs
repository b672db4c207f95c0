using System.Text.Json.Serialization;

namespace Vorlakia.Game.Core;

/// <summary>The generated readers of every JSON document.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(SetupManager.ConfigRoot))]
[JsonSerializable(typeof(SetupManager.PlayerData))]
[JsonSerializable(typeof(Dictionary<string, string>), TypeInfoPropertyName = "LanguageTable")]
[JsonSerializable(typeof(RemoteConfigValue))]
[JsonSerializable(typeof(QuestItemConfig))]
[JsonSerializable(typeof(SpinRemoteConfig))]
[JsonSerializable(typeof(ItemPrice))]
[JsonSerializable(typeof(ShowRatingConfig))]
[JsonSerializable(typeof(LeaderboardsPanel.LeaderboardData[]))]
internal sealed partial class DocumentJson : JsonSerializerContext;
