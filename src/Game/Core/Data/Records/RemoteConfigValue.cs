/*
 * Gathers three tuning sections into the record that RemoteConfigValueManager reads once, when
 * created.
 */
namespace Vorlakia.Game.Core;

/// <summary>The root tuning document.</summary>
public sealed class RemoteConfigValue
{
    public required AutoPlayConfig autoPlayConfig;
    public required PackSceneConfig packSceneConfig;
    public required GamePlaySceneConfig gamePlaySceneConfig;
}
