namespace Vorlakia.Platform;

/// <summary>The ads that cover the whole window.</summary>
public enum AdKind
{
    AppOpen,
    Interstitial,
    Rewarded,
}
