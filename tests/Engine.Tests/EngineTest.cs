/*
 * Gives each engine test its own Runtime, steps it by a fixed frame and records what happens to
 * components. Run drives the steps, and a Probe notes its lifecycle callbacks in Diary as the
 * object's name and the step, such as "a enable". Updates are not noted; they go to the Updated
 * action.
 */
namespace Vorlakia.Engine.Tests;

/// <summary>A fresh run with nothing on the stage, and a diary that probes write into.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float Frame = 1 / 60f;

    /// <summary>
    /// An error in a callback reaches the test, unless Restart is given options without
    /// RethrowErrors.
    /// </summary>
    protected Runtime Runtime { get; private set; } = new(new RuntimeOptions { RethrowErrors = true });

    protected List<string> Diary { get; } = [];

    public virtual void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Restart(RuntimeOptions options) => Runtime = new Runtime(options);

    protected void Run(float seconds = Frame, float frame = Frame)
    {
        // Rounding takes up float error: 0.15 s at 1/60 is 9 steps. A time under half a frame
        // gives none.
        for (var frames = MathF.Round(seconds / frame); frames > 0; frames--)
            Runtime.Step(frame);
    }

    protected Probe NewProbe(string name) => new GameObject(name).Add(new Probe(Diary));

    protected Probe Spawn(string name = "probe") => Stage.World.Add(NewProbe(name).Object).Get<Probe>()!;

    protected sealed class Probe(List<string> diary) : Component
    {
        public Action? Created { get; set; }

        public Action? Updated { get; set; }

        protected override void OnCreate()
        {
            Note("create");
            Created?.Invoke();
        }

        protected override void OnEnable() => Note("enable");

        protected internal override void OnSceneLoaded(int buildIndex) => Note("loaded");

        protected internal override void OnStart() => Note("start");

        protected internal override void OnUpdate() => Updated?.Invoke();

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string step) => diary.Add($"{Object.Name} {step}");
    }
}
