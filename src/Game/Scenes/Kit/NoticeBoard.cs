namespace Vorlakia.Game.Scenes;

/// <summary>Shows the engine's notices, such as trouble with the save, one after another at the top of the screen.</summary>
public sealed class NoticeBoard : Component
{
    private const float ShowSeconds = 9;

    public required GameObject Plate { get; init; }

    public required Label Line { get; init; }

    public static GameObject Build() =>
        Sheet("Notices", Panel("Notice", Paragraph("", 1100).As(out Label line)).Pinned(Anchors.Top, 0, -24).As(out var plate))
            .With(new NoticeBoard { Plate = plate.With(new SwellOnShow()).Hidden(), Line = line })
            .Ordered(Layer.Notice);

    protected override void OnCreate() => Singleton.Keep(this);

    protected override void OnUpdate()
    {
        if (Plate.IsActive || App.TakeNotice() is not { } notice)
            return;

        Line.Text = notice;
        Plate.SetActive(true);
        RunDelay(Wait.RealSeconds(ShowSeconds), () => Plate.SetActive(false));
    }
}
