namespace Vorlakia.Game.Core;

/// <summary>The settings of the demo that plays itself behind the home menu.</summary>
public sealed class AutoPlayConfig
{
    /// <summary>Start at <see cref="stage"/> and <see cref="phase"/>, not at the player's best stage.</summary>
    public bool useRemoteStagePhase;

    public int stage;
    public int phase;
    public bool enableSound;
    public int backgroundIndex;

    /// <summary>The outfit, in category order: weapon, hat, bracelet, cape.</summary>
    public List<SetupManager.Item> items = [];
}
