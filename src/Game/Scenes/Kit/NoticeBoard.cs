using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>Shows the engine's notices, such as trouble with the save, in turn at the foot of the screen.</summary>
public sealed class NoticeBoard : Component
{
    private const float ShowSeconds = 9;

    public required GameObject Plate;
    public required Label Line;

    public static GameObject Build()
    {
        var plate = Node("Notice",
                Aura(Theme.Orange.WithAlpha(0.45f)),
                Picture("Ui/Panel").Filling(),
                Picture("Ui/Outline", Theme.Orange).Filling(),
                Icon("Icons/Notice", 44),
                Text("", Theme.Body.WrappedAt(1500) with { Size = 26, Alignment = 0 }).As(out Label line))
            .With(new StackLayout { Axis = Axis.Horizontal, Gap = 16, Padding = new(28, 12) })
            .With(new SwellOnShow { From = 0.8f });
        return Sheet("Notices", plate.Pinned(Anchors.Bottom, 0, 8).Hidden())
            .With(new NoticeBoard { Plate = plate, Line = line })
            .Ordered(DrawOrder.Notice);
    }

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
