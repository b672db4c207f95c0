namespace Vorlakia.Game.Core;

// Which lessons have been played.
public sealed partial class SetupManager
{
    // The demo must neither show a tutorial nor count as one, so it sees every step as played and changes none.
    // The setters change memory only: the tutorial stores a step once it is sure of it.
    private static bool tutorial1Played;
    private static bool tutorial2Played;
    private static bool tutorial3Played;
    private static int tutorial2ReplayState;
    private static int tutorial3ReplayState;

    public static bool GetTutorial1Played() => isAutoPlay || tutorial1Played;

    public static bool GetTutorial2Played() => isAutoPlay || tutorial2Played;

    public static bool GetTutorial3Played() => isAutoPlay || tutorial3Played;

    public static int GetTutorial2ReplayState() => isAutoPlay ? 0 : tutorial2ReplayState;

    public static int GetTutorial3ReplayState() => isAutoPlay ? 0 : tutorial3ReplayState;

    public static void SetTutorial1Played(bool played) => SetOutsideDemo(ref tutorial1Played, played);

    public static void SetTutorial2Played(bool played) => SetOutsideDemo(ref tutorial2Played, played);

    public static void SetTutorial3Played(bool played) => SetOutsideDemo(ref tutorial3Played, played);

    public static void SetTutorial2ReplayState(int state) => SetOutsideDemo(ref tutorial2ReplayState, state);

    public static void SetTutorial3ReplayState(int state) => SetOutsideDemo(ref tutorial3ReplayState, state);

    private static void SetOutsideDemo<T>(ref T field, T value)
    {
        if (!isAutoPlay)
            field = value;
    }

    private static void LoadTutorials()
    {
        tutorial1Played = SavedFlag.Get(SaveKeys.Tutorial1Played);
        tutorial2Played = SavedFlag.Get(SaveKeys.Tutorial2Played);
        tutorial3Played = SavedFlag.Get(SaveKeys.Tutorial3Played);
        tutorial2ReplayState = PreferenceStore.GetInt(SaveKeys.Tutorial2ReplayState);
        tutorial3ReplayState = PreferenceStore.GetInt(SaveKeys.Tutorial3ReplayState);
    }
}
