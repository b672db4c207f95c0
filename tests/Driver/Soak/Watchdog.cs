/*
 * Checks the running game after each frame and throws a `FaultException` at the first fault.
 * Logged errors and the timers for a jammed run, a covered fight and a deaf hero are checked at
 * every call. The costlier walk through the canvas and the world comes only every 0.2 s; it finds
 * missing texts, refreshes `shown` and lets a held clock be explained. Each timer grows while its
 * condition lasts and falls back to 0 in the first frame without it.
 */
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;
using Vorlakia.Game.Scenes;

namespace Vorlakia.Driver;

/// <summary>Looks the game over for errors, missing texts and standstills, and notes what is on the screen.</summary>
internal sealed class Watchdog(GameDriver game, Tally tally)
{
    private const float LookEvery = 0.2f;
    private const float LongestUnexplainedHold = 1.5f;
    private const float LongestLull = 60;
    private const float LongestCover = 0.6f, LongestDeafness = 6;

    /// <summary>What may hold the game: each either ends by itself or shows the player how to end it.</summary>
    private static readonly string[] Holders =
        ["PausePopup", "HelpPopup", "Revive", "Countdown", "FaceOff", "Ad card", "Welcome back", "Page"];

    private HashSet<string> shown = [];
    private float sinceLook;
    private float heldSeconds;
    private (SurvivalManager? Run, int Kills) progress;
    private float lullSeconds;
    private float coveredSeconds;
    private float deafSeconds;

    public void Check()
    {
        if (game.Log.FirstError is { } error)
            throw new FaultException($"An error was logged: {error}");

        CheckTheRunMoves();
        CheckTheHeroCanStrike();
        // Counted in real time, as it measures how long game time stands still.
        heldSeconds = Time.Scale == 0 ? heldSeconds + Time.RealDelta : 0;
        sinceLook += Time.RealDelta;
        if (sinceLook < LookEvery)
            return;

        sinceLook = 0;
        Look();
        // An explained hold starts again from 0, so once the holder is gone the game has the full
        // 1.5 s to move on.
        if (heldSeconds > 0 && (Holders.Any(game.IsShown) || IsTapAskedFor))
            heldSeconds = 0;
        if (heldSeconds > LongestUnexplainedHold)
            throw new FaultException("Game time is held, and nothing on the screen will release it.");
    }

    private static bool IsTapAskedFor => Singleton.Find<NpcManager>() is { } spawner
        && new[] { spawner.tapLeft, spawner.tapRight }.Any(hint => hint is not null && GameDriver.IsVisible(hint));

    private void Look()
    {
        HashSet<string> now = [SceneManager.ActiveName];
        Walk(Stage.Canvas, now);
        Walk(Stage.World, now);
        // Counts only what was absent at the last look: a popup that stays open counts once, and
        // one that is opened again later counts again.
        foreach (var name in now.Except(shown))
            tally.Count(name == SceneManager.ActiveName ? "Scenes" : "Popups", name);
        shown = now;
    }

    /// <summary>
    /// Skips a hidden node with all its children, so a missing text is reported only where it could
    /// be seen.
    /// </summary>
    private static void Walk(GameObject node, HashSet<string> popups)
    {
        if (!node.IsActive || node.Get<CanvasGroup>() is { Alpha: 0 })
            return;

        if (node.Get<Label>()?.Text.Contains(Translator.NotFound, StringComparison.OrdinalIgnoreCase) is true)
            throw new FaultException($"A text is missing in '{node.Parent?.Name}'.");
        // A guard that outlasts a popup for a moment is no popup of its own.
        if (node.Get<InputBlocker>() is not null && node.Get<TouchGuard>() is null)
            popups.Add(node.Name);
        foreach (var child in node.Children)
            Walk(child, popups);
    }

    /// <summary>
    /// A popup may cover a live fight for 0.6 s and taps may go unheard for 6 s. Autoplay, a scene
    /// fade, a dead hero or an inactive spawner sets both timers to 0.
    /// </summary>
    private void CheckTheHeroCanStrike()
    {
        var isInDanger = !SetupManager.isAutoPlay && !SceneLoader.instance.fading
            && Singleton.Find<CharacterController>() is { state: not CharacterController.States.Dead }
            && game.Spawner.isActive;
        coveredSeconds = isInDanger && HitTest.IsScreenCovered ? coveredSeconds + Time.Delta : 0;
        deafSeconds = isInDanger && !InputManager.instance.IsRunning ? deafSeconds + Time.Delta : 0;
        if (coveredSeconds > LongestCover)
            throw new FaultException($"The fight goes on behind a popup: {string.Join(", ", shown)}.");
        if (deafSeconds > LongestDeafness)
            throw new FaultException("The fight goes on, and the hero is deaf to taps.");
    }

    // Whether or not the player strikes, before long somebody falls.
    private void CheckTheRunMoves()
    {
        var run = SurvivalManager.instance;
        var now = (run, run?.enemyKilled ?? 0);
        // Another run or one more kill differs from `progress` and restarts the count, as does
        // having no run or an open game over popup.
        lullSeconds = run is { gameOverPopUp.isOpen: false } && now == progress ? lullSeconds + Time.Delta : 0;
        progress = now;
        if (lullSeconds > LongestLull)
            throw new FaultException($"The run has jammed: for {LongestLull} s nobody has fallen.");
    }
}
