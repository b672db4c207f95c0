/*
 * Plays the whole game through GameDriver and checks how scenes, popups and messages follow one
 * another. Most tests launch the game or open it on a given screen, act by clicks, keys or direct
 * calls, and let time pass with Wait or WaitUntil. Several look at single frames, because the
 * faults they guard against would last only a moment between two settled states. Each game is
 * disposed at the end of its test.
 */
using Vorlakia.Game.Core;

namespace Vorlakia.Game.Tests;

public sealed class FlowTests
{
    /// <summary>
    /// Taken off world positions so that they are measured from the centre, as Kit.LogoPlace is.
    /// </summary>
    private static readonly Vector2 Middle = Stage.CanvasSize / 2;

    [Fact]
    public void ANewPlayerMustTickBothBoxesAndIsAskedAgainUntilTheTutorialIsDone()
    {
        using var game = GameDriver.Launch(new GameSetup { TutorialDone = false });
        Assert.False(game.Wait(5.4f).IsShown("Consent"));

        // The consent panel is absent after 5.4 seconds and must take clicks 0.3 seconds later.
        // With only the privacy box ticked, OK must leave the game in the opening scene.
        game.Wait(0.3f).Click("Accept privacy").Click("OK").Wait(1);
        Assert.Equal(SceneNames.Opening, SceneManager.ActiveName);

        // The words beside a box tick it as well.
        game.Click("Agree to Terms of Use").Click("OK")
            .WaitForOutside(() => SceneManager.ActiveName == SceneNames.Home);
        Assert.True(SetupManager.isAutoPlay);
        // Reaching the home scene in the demo does not finish the tutorial, so a restart asks for
        // consent again.
        Assert.True(game.Restart().Wait(6).IsShown("Consent"));
    }

    [Fact]
    public void AReturningPlayerGoesStraightHomeWhereTheBackKeyQuits()
    {
        using var game = GameDriver.Launch().WaitForOutside(() => SceneManager.ActiveName == SceneNames.Home);
        Assert.False(App.QuitRequested);
        game.Wait(1).Press(Key.Back);
        Assert.True(App.QuitRequested);
    }

    [Theory]
    [InlineData(null, Screens.Home)]
    [InlineData(Screens.Home, Screens.Items)]
    [InlineData(Screens.Leaderboards, Screens.Home)]
    public void AScreenChangeNeverShowsTwoLogosAtOnce(int? from, int to)
    {
        using var game = from is { } screen ? GameDriver.On(screen).Wait(1) : GameDriver.Launch();
        // Without a starting screen the launch leads to the home scene by itself, so nothing is
        // requested.
        if (from is not null)
            SceneLoader.instance.LoadScene(to);
        var (frames, settled) = (0, 0);
        // The condition does the testing, since it runs again and again until it holds. The
        // message is built on each call, passing or not, so frames counts the calls. The count in
        // settled falls back to 0 whenever the target scene is not active or the loader's cover is
        // not fully clear, and 61 good calls in a row end the wait.
        game.WaitUntil(() =>
        {
            var places = LogoPlaces().ToList();
            Assert.True(places.Count <= 1, $"Logos at {string.Join(", ", places)} in frame {++frames}");
            var isThere = SceneManager.ActiveIndex == Screens.BuildIndex(to) && SceneLoader.instance.cg.Alpha == 0;
            return (settled = isThere ? settled + 1 : 0) > 60;
        });
        // Positions are rounded and made distinct, so logos drawn on the same spot count as one.
        // Only the home scene keeps a logo.
        Assert.Equal(to == Screens.Home ? 1 : 0, LogoPlaces().Count());

        // The title is the logo over a backdrop, flattened.
        static IEnumerable<Vector2> LogoPlaces() => Stage.AllObjects
            .Where(node => node.Get<Image>()?.Sprite is { Name: "Logo" or "Title" } && GameDriver.IsVisible(node))
            .Select(node => node.Name == "Title" ? Scenes.Kit.LogoPlace : node.ToWorld(node.Bounds.Centre) - Middle)
            .Select(Vector2.Round).Distinct();
    }

    [Fact]
    public void ASceneChangeBlocksInputSavesTheSoulsAndEndsTheDemoOnlyAtTheSwap()
    {
        using var game = GameDriver.On(Screens.Home);
        EconomyManager.GetInstance().GainSoul(25);
        var demoEndedEarly = false;
        // Looks at the end of each frame, so a demo that ended before the swap would be noted even
        // if nothing else showed it.
        Stage.World.Add(new GameObject("Witness").With(new Witness(() => demoEndedEarly |= !SetupManager.isAutoPlay)));

        SceneLoader.instance.LoadScene(Screens.Packs);
        // One step after the request, no control may be reachable any more.
        Assert.DoesNotContain(game.Step().Controls, GameDriver.IsReachable);
        game.WaitForScene(Screens.Packs);

        // The demo must be over by now, yet without the witness having seen a frame end that way.
        Assert.False(demoEndedEarly || SetupManager.isAutoPlay);
        Assert.Equal(25L, game.Save.Values[SaveKeys.Souls]);
    }

    [Fact]
    public void AChangeAskedForJustAfterALoadIsNotCalledOffByIt()
    {
        using var game = GameDriver.Launch();
        SceneLoader.instance.LoadScene(Screens.Packs);
        // The second change is asked for 0.3 seconds after the first scene became active, while
        // the first load may still be finishing.
        game.WaitUntil(() => SceneManager.ActiveName == SceneNames.Packs).Wait(0.3f);

        game.GoTo(Screens.Items);

        Assert.Equal(SceneNames.Items, SceneManager.ActiveName);
    }

    [Fact]
    public void APopupFadesWhileTheGameIsPausedAndBlocksInputUntilItIsGone()
    {
        using var game = GameDriver.Launch();
        Stage.Canvas.Add(Scenes.Kit.Popup("Test").With(new PopUp(), out var popup));
        // With game time held, the fades below can only finish if they run on real time.
        Time.Hold(this);

        popup.Open();
        game.Wait(0.27f);
        Assert.Equal(1, popup.canvasGroup.Alpha);
        popup.Close();
        game.Wait(0.2f);
        // Closing must still block input after 0.2 seconds and be finished by 0.3.
        Assert.True(HitTest.IsScreenCovered);
        game.Wait(0.1f);
        Assert.False(HitTest.IsScreenCovered || popup.Object.IsActive);
    }

    [Fact]
    public void MessagesArriveOnceAndInOrderAtThoseWhoWereRegisteredAndStillExist()
    {
        using var game = GameDriver.Launch();
        var (hub, heard) = (ObserverCenter.GetInstance(), new List<string>());
        var early = Listen("early");
        // A second registration for the same key and receiver replaces the first, so "early 1" is
        // never heard.
        hub.AddObserver<int>("key", number => heard.Add($"replaced {number}"), early);
        var doomed = Listen("doomed");

        hub.PostMessage("key", 1);
        // Registered between the two messages, so it hears only the second: the receivers are
        // settled when a message is posted, although delivery waits for a later step.
        Listen("late");
        hub.PostMessage("key", 2);
        // Destroyed after both posts but before delivery, so it hears neither.
        doomed.Destroy();
        game.Step().Step();

        Assert.Equal(["replaced 1", "replaced 2", "late 2"], heard);

        GameObject Listen(string name)
        {
            var receiver = Stage.World.Add(new GameObject(name));
            hub.AddObserver<int>("key", number => heard.Add($"{name} {number}"), receiver);
            return receiver;
        }
    }

    private sealed class Witness(Action look) : Component
    {
        protected override void OnEndOfFrame() => look();
    }
}
