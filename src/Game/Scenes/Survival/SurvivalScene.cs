/*
 * Puts the survival run together from the lane, the HUD, the tutorial and the popups. Each builder
 * passes out the components that others need, so the order of the calls follows those needs: help
 * before pause, pause before the HUD, and the SurvivalManager last, since it takes parts from
 * nearly all of them. The lane's world and the screen over it then make up the scene.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The survival run: the lane under its HUD, the tutorial, and the popups that interrupt or end it.</summary>
public static class SurvivalScene
{
    public static Scene Build()
    {
        var lane = new Lane();
        // Set near the end. The home button captures the variable and reads it at the click,
        // whereas helpPopup.Show and settings.Open are bound on the spot and need their objects
        // already built.
        SurvivalManager run = null!;
        var help = TutorialPopup.Build(out var helpPopup);
        var pause = PausePopup.Build(home: () => run.LeaveClicked(), helpPopup.Show, out var settings);

        var hud = Sheet("Hud",
            SurvivalHud.Tally(out var souls, out var score, out var best),
            SurvivalHud.Boosters(out var scoreStone, out var soulStone, out var timeStone),
            lane.StageHud,
            FightHud.Dials(),
            LootBoxHud.Build(),
            IconButton("Pause", settings.Open, size: 76).Pinned(Anchors.TopRight, -Theme.Margin, -32))
            .With(new PopUp(), out var hudPopUp);

        // The children are listed from back to front, so the popups that interrupt the run come
        // after the HUD, and the sign-in indicator comes last.
        var screen = Sheet("Survival",
            TutorialOverlay.Build(lane.Spawner),
            hud,
            Sheet("Announcements", lane.Banners, SurvivalHud.BoosterNotice(out var boosterNotice))
                .With(new CanvasGroup { BlocksInput = false }, out var announcements),
            Lane.Countdown(out var resumeCountdown),
            ReviveOffer.Build(out var revive, pause: settings.Open),
            NewBestBanner.Build(out var newBest),
            GameOverScreen.Build(out var gameOver),
            pause,
            help,
            SigningIn().As(out var signingIn))
            .OnBack(settings.Open);

        // A pause stops them where they were, and the count back in takes their place.
        announcements.Object.Add(new GivesWay { Group = announcements, Rival = resumeCountdown.Object });
        // The lane and its character are made before the revive offer, so the link between them
        // can only be made here.
        lane.Character.revivePopup = revive;
        run = screen.Add(new SurvivalManager
        {
            soulsGainedText = souls,
            scoreText = score,
            highScore = best,
            hudPopUp = hudPopUp,
            gameOverPopUp = gameOver,
            newHighScorePopup = newBest,
            settingsPop = settings,
            countDownAnim = resumeCountdown,
            buffPopup = boosterNotice,
            buffScore = scoreStone,
            buffSoul = soulStone,
            buffTime = timeStone,
            loadingObject = signingIn,
        });
        return new Scene(lane.World, [screen]);
    }
}
