using SkiaSharp;

namespace Vorlakia.Engine;

/// <summary>
/// One run of the engine, as its host sees it: step a frame, draw it, pause, stop. The engine's state is static, so
/// there is one run at a time, and making a new one starts from a clean slate.
/// </summary>
public sealed class Runtime : IDisposable
{
    private readonly Painter painter = new();
    private bool isPaused;
    private bool isDisposed;

    public Runtime(RuntimeOptions options)
    {
        Log.Reset(options.Logger, options.RethrowErrors);
        App.Reset(options);
        Time.Reset();
        WallClock.Reset(options.Clock);
        Rng.Reset(options.Seed);
        Resources.Reset(options.ContentFolder);
        PreferenceStore.Reset(options.SaveFile);
        SpriteCache.ViewScale = 0;
        MainThread.Reset();
        Scheduler.Reset();
        TweenPlayer.Reset();
        AudioMixer.Reset();
        Singleton.Reset();
        ComponentLoop.Reset();
        Posing.Reset();
        Stage.Reset();
        SceneManager.Reset();
        Input.Reset();
    }

    /// <summary>
    /// The first frame. An error in it escapes: without its first scene there is no game to go on with.
    /// </summary>
    public void Begin()
    {
        var catchesErrors = Log.CatchesErrors;
        Log.CatchesErrors = false;
        Step(0);
        Log.CatchesErrors = catchesErrors;
    }

    /// <param name="realSeconds">Since the last frame.</param>
    /// <param name="isDrawnNext">
    /// The frame is drawn before the next one steps, which lets its figures be posed while the scenery is drawn.
    /// </param>
    public void Step(float realSeconds, bool isDrawnNext = false)
    {
        Posing.Finish();
        Time.Advance(realSeconds);
        MainThread.Drain();
        Input.Dispatch();
        ComponentLoop.RunStarts();
        ComponentLoop.Run(FrameStep.Update, static component => component.OnUpdate());
        Scheduler.RunDue();
        TweenPlayer.Advance();
        Posing.Animate(isDrawnNext);
        ComponentLoop.Run(FrameStep.EndOfFrame, static component => component.OnEndOfFrame());
        Stage.RemoveDestroyed();
        SceneManager.SwapIfDue();
        ComponentLoop.Run(FrameStep.Layout, static component => component.OnLayout(), beforeStart: true);
        Posing.EndStep(isDrawnNext);
        AudioMixer.AdvanceIfSilent(realSeconds);
        PreferenceStore.Commit();
    }

    /// <param name="canvas">The surface.</param>
    /// <param name="viewport">Its size.</param>
    /// <param name="submit">Has a graphics device start on what has been drawn so far.</param>
    public void Draw(SKCanvas canvas, Viewport viewport, Action? submit = null) =>
        painter.PaintStage(canvas, viewport, submit);

    /// <summary>Draws the frame as it would look without some of its graphics.</summary>
    internal void DrawWithout(SKCanvas canvas, Viewport viewport, IReadOnlySet<Graphic> leftOut)
    {
        painter.LeftOut = leftOut;
        try
        {
            painter.PaintStage(canvas, viewport, submit: null);
        }
        finally
        {
            painter.LeftOut = null;
        }
    }

    /// <summary>Tells the game that its window was minimised or restored.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == isPaused)
            return;

        isPaused = paused;
        Input.CancelPresses();
        ComponentLoop.Run(component => component.OnAppPause(paused));
        PreferenceStore.Commit(evenAfterFailure: true);
    }

    /// <summary>Ends the run in good order: the game has its last word, and that is saved.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        ComponentLoop.Run(static component => component.OnAppQuit());
        Stage.DestroyAll(keepPersistent: false);
        PreferenceStore.Commit(evenAfterFailure: true);
        painter.Dispose();
    }
}
