using Vorlakia.Game.Core;
using Vorlakia.Game.Services;
using Vorlakia.Platform;

namespace Vorlakia.Driver;

/// <summary>The player and the machine that a driven game starts with.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    public float FrameSeconds { get; init; } = 1 / 60f;

    /// <summary>False for a player who has yet to give consent and play the tutorial.</summary>
    public bool TutorialDone { get; init; } = true;

    /// <summary>Whether app-open ads and interstitials come; rewarded videos always do.</summary>
    public bool UnaskedAds { get; init; }

    /// <summary>Preferences that are in the save at the first start: ints, longs, bools and strings.</summary>
    public Dictionary<string, object> Saved { get; init; } = [];

    /// <summary>
    /// Unlike the game, a driven one fetches no remote configuration unless these name one, so that what it shows
    /// does not hang on when a fetch lands.
    /// </summary>
    public ServiceSettings Settings { get; init; } = new();

    /// <summary>What the save holds at the first start, as the save file keeps it.</summary>
    public Dictionary<string, object> StartingSave()
    {
        var save = new Dictionary<string, object>();
        if (TutorialDone)
        {
            string[] lessons = [SaveKeys.Tutorial1Played, SaveKeys.Tutorial2Played, SaveKeys.Tutorial3Played];
            foreach (var key in lessons)
                save[key] = 1L;
            save[SaveKeys.Tutorial2ReplayState] = save[SaveKeys.Tutorial3ReplayState] = 2L;
            save[SaveKeys.ShowTutorialCompleted] = 1L;
        }

        if (!UnaskedAds)
            save[ServiceKeys.IsHideOpenAds] = save[ServiceKeys.IsHideInterAds] = 1L;
        foreach (var (key, value) in Saved)
            save[key] = value is string ? value : Convert.ToInt64(value);
        return save;
    }

    /// <summary>Swaps providers for doubles.</summary>
    public Func<PlatformServices, PlatformServices> Services { get; init; } = local => local;
}
