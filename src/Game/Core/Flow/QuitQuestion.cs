namespace Vorlakia.Game.Core;

/// <summary>
/// Asks before a quit would lose unsaved progress. The game stands still meanwhile, and quits by itself once the
/// progress has been saved after all.
/// </summary>
public sealed class QuitQuestion : Component
{
    /// <summary>Logged when the question is put.</summary>
    public const string AskedLine = "Asked before quitting with progress unsaved";

    public required PopUp popup;
    public required Label warning;

    private SaveProblem? shownProblem;

    public void OnKeepPlayingClick()
    {
        App.StayOn();
        popup.CloseWithSound();
        Time.Release(this);
    }

    public void OnQuitAnywayClick() => App.QuitAnyway();

    protected override void OnCreate() => Singleton.Keep(this);

    protected override void OnUpdate()
    {
        if (!App.IsQuitWaiting || PreferenceStore.Trouble is not { } problem)
            return;

        if (problem != shownProblem)
            warning.Text = SaveTrouble.Warning(problem, PreferenceStore.TroublePlace);
        shownProblem = problem;
        if (popup.isOpen)
            return;

        Log.Info(AskedLine);
        popup.OpenWithSound();
        Time.Hold(this);
    }

    protected override void OnDestroy() => Time.Release(this);
}
