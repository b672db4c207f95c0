using Vorlakia.Game.Core;
using Vorlakia.Game.Menus;
using Vorlakia.Game.Scenes;

namespace Vorlakia.Driver;

/// <summary>
/// A player from a fresh save on, who clicks the real screens and never watches a video. Each round is a run from the
/// first stage, its loot box, the quests, the free spin and the shopping.
/// </summary>
public sealed partial class Career : IDisposable
{
    private const int RunsADay = 6;

    /// <summary>Long enough for a popup to open or close, and for any reward to be shown and paid.</summary>
    private const float PopupSeconds = 0.6f, RevealSeconds = 4, BoxSeconds = 7, SpinSeconds = 10;

    private readonly GameDriver game;
    private readonly Bot bot;

    public Career(int seed)
    {
        game = GameDriver.Launch(new GameSetup { Seed = seed, TutorialDone = false });
        bot = new Bot(game, seed);
        var opening = game.WaitUntil(() => game.IsShown("Consent")).Wait(PopupSeconds).The<OpeningSceneManager>();
        game.Click(opening.togglePrivacy.Object).Click(opening.toggleTerm.Object).Click(opening.btnOK.Object);
        WaitForHome();
    }

    public int Runs { get; private set; }

    /// <summary>Leads from the home menu to the end of a run.</summary>
    public RunResult PlayRun()
    {
        game.Click("Survival").WaitForScene(Screens.PreRun).Wait(PopupSeconds)
            .Click(Backdrops.TitleOf(Runs++ % Backdrops.Count)).Click("Play").Wait(PopupSeconds);
        foreach (var booster in (int[])[PackItems.ScoreStone, PackItems.SoulStone, PackItems.TimeStone])
            game.Click(Translator.TranslateText(SetupManager.data.packItems[booster].id + "Name"));

        game.Click("Start").WaitForScene(Screens.Survival);
        return bot.PlayRun();
    }

    /// <summary>Leads from the end of a run back to the home menu, by way of all there is to collect and buy.</summary>
    public void CollectAndSpend()
    {
        game.WaitForGameOver().Wait(PopupSeconds);
        if (Reachable("Later") is { } later)
            game.Click(later).Wait(PopupSeconds);
        if ((Reachable("Upgrade with coins") ?? Reachable("Open") ?? Reachable("Buy with coins")) is { } box)
            game.Click(box).Wait(BoxSeconds);

        game.Click("Home");
        WaitForHome();
        ClaimQuests();
        Spin();
        Shop();
        if (Runs % RunsADay == 0)
            Sleep();
    }

    public void Dispose() => game.Dispose();

    private void ClaimQuests()
    {
        if (!game.The<QuestManager>().redDot.IsActiveInScene)
            return;

        game.Click("Quests").Wait(PopupSeconds);
        foreach (var tab in (string[])["Daily", "Achievements"])
        {
            // The list scrolls by itself to the first entry that can be claimed.
            game.Click(tab).Wait(PopupSeconds);
            while (Reachable("Claim") is { } claim)
                game.Click(claim).Wait(RevealSeconds);
        }

        game.Click("Close").Wait(PopupSeconds);
    }

    private void Spin()
    {
        if (game.The<SpinManager>().redDot!.IsActiveInScene)
            game.Click("Wheel").Wait(PopupSeconds).Click("Spin").Wait(SpinSeconds).Click("Close").Wait(PopupSeconds);
    }

    private void Sleep()
    {
        game.Clock.Now += TimeSpan.FromDays(1);
        game.Restart();
        WaitForHome();
    }

    private void WaitForHome() => game.WaitForScene(Screens.Home).WaitUntil(() => Reachable("Survival") is not null)
        .Wait(PopupSeconds);

    private GameObject? Reachable(string name) => game.Controls
        .Where(control => control.Object.Name == name && control.Interactable)
        .FirstOrDefault(GameDriver.IsReachable)?.Object;
}
