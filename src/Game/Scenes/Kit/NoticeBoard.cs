using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>
/// Shows the engine's notices in turn at the foot of the screen, and below them, for as long as it lasts, that progress
/// is not being saved. Both stay clear of the fight, which is fought higher up.
/// </summary>
public sealed class NoticeBoard : Component
{
    private const float ShowSeconds = 9;

    private static readonly Look NoticeLook = new(44, 26, new(28, 12));

    // Low enough to pass under the buttons along the foot of a screen, which it must not hide while it stays.
    private static readonly Look TroubleLook = new(30, 21, new(20, 6));

    public required GameObject Plate;
    public required Label Line;
    public required GameObject TroublePlate;
    public required Label TroubleLine;

    private SaveProblem? shownTrouble;
    private Routine? hiding;

    public static GameObject Build()
    {
        var plate = Bar("Notice", Theme.Orange, out var line, NoticeLook);
        var trouble = Bar("Unsaved", Theme.Crimson, out var troubleLine, TroubleLook);
        return Sheet("Notices", Column(10, plate.Hidden(), trouble.Hidden()).Pinned(Anchors.Bottom, 0, 4))
            .With(new NoticeBoard { Plate = plate, Line = line, TroublePlate = trouble, TroubleLine = troubleLine })
            .Ordered(DrawOrder.Notice);
    }

    protected override void OnCreate() => Singleton.Keep(this);

    protected override void OnUpdate()
    {
        ShowTrouble(PreferenceStore.Trouble);
        if (Plate.IsActive && App.IsWithdrawn(Line.Text))
        {
            hiding?.Stop();
            Plate.SetActive(false);
        }

        if (Plate.IsActive || App.TakeNotice() is not { } notice)
            return;

        Line.Text = notice;
        Plate.SetActive(true);
        hiding = RunDelay(Wait.RealSeconds(ShowSeconds), () => Plate.SetActive(false));
    }

    private static GameObject Bar(string name, Color color, out Label line, Look look) =>
        Node(name,
                Aura(color.WithAlpha(0.45f)),
                Picture("Ui/Panel").Filling(),
                Picture("Ui/Outline", color).Filling(),
                Icon("Icons/Notice", look.IconSize),
                Text("", Theme.Body.WrappedAt(1500) with { Size = look.TextSize, Alignment = 0 }).As(out line))
            .With(new StackLayout { Axis = Axis.Horizontal, Gap = 16, Padding = look.Padding })
            .With(new SwellOnShow { From = 0.8f });

    private void ShowTrouble(SaveProblem? trouble)
    {
        if (trouble == shownTrouble)
            return;

        shownTrouble = trouble;
        if (trouble is { } problem)
            TroubleLine.Text = SaveTrouble.Line(problem);
        TroublePlate.SetActive(trouble is not null);
    }

    private sealed record Look(float IconSize, float TextSize, Vector2 Padding);
}
