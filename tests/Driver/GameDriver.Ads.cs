using Vorlakia.Platform;

namespace Vorlakia.Driver;

// The cards that stand in for ads.
public sealed partial class GameDriver
{
    /// <summary>The kind of the card that is on the screen, if one is.</summary>
    public AdKind? ShownAd => IsShown("Ad card") ? (services.Ads as LocalAdKit)?.Card?.Kind : null;

    /// <summary>Waits for a rewarded card and sits through it.</summary>
    public GameDriver WatchVideo() => WaitForAd(AdKind.Rewarded).WaitUntil(() => ShownAd != AdKind.Rewarded);

    /// <summary>Waits for a rewarded card and closes it before its end.</summary>
    public GameDriver AbortVideo() => WaitForAd(AdKind.Rewarded).Click("Close");

    public GameDriver WaitForAd(AdKind kind) => WaitUntil(() => ShownAd == kind, described: $"{kind} card");
}
