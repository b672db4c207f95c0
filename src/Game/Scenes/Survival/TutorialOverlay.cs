/*
 * Builds the tutorial's three lesson cards and its two tap hints, and connects them to the code
 * that drives them. The cards go to an InGameTutorial, with the parts of the first two that it
 * works on, while the hints go to the spawner as well as into the tree. Lesson sets a small scene
 * of markers and figures beside its text, and TapHint draws one side's hint from a single sign.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>What the tutorial lays over the fight: a card for each lesson, and the hints at where to tap.</summary>
public static class TutorialOverlay
{
    private const float FigureScale = 0.66f;
    /// <summary>
    /// The height in a card's scene at which the figures stand. Markers lie 4 below it.
    /// </summary>
    private const float Ground = -76;
    private const float TextWidth = 500;

    /// <summary>
    /// Besides returning the overlay, this sets tapLeft and tapRight on the spawner, which
    /// therefore has to exist already.
    /// </summary>
    public static GameObject Build(NpcManager spawner)
    {
        // The only card with parts left open: its dot, its name and its advice go to
        // InGameTutorial, and both texts start empty.
        var thugs = Lesson(1,
            [Marker(Color.Black, x: 0).As(out Image dot), Figure("Thug", "BlinkerRun", x: 0, out var thug)],
            Row(18,
                Text("", Theme.Title).As(out Label dotName),
                Icon("Icons/Next", 40, Theme.Gold),
                Text("", Theme.Title).As(out Label advice)),
            "An enemy's mark turns white when he is in reach. Then tap his side.");
        // Matches the black that the marker starts with.
        thug.Skeleton.Tint = Color.Black;

        // The zombie and the hero are given no looping animation. Both are passed to
        // InGameTutorial, while the thug and the ninja simply loop the run named here.
        var brutes = Lesson(2,
            [
                Marker(Color.Red, x: 60),
                Figure("Zombie", null, x: 60, out var brute),
                Figure("Hero", null, x: -60, out var hero),
            ],
            Text("Red: tap twice", Theme.Title, Color.Hex("#FF5A6A")),
            "He blocks the first blow. Strike the same side again, quickly.");
        hero.Skeleton.SetSkin(Dresser.LookOf("dagger1", 1));
        // Figure turns everyone to the left. The hero stands at -60 and the zombie at 60, so he
        // has to be turned back to face him.
        hero.Skeleton.FlipX = false;

        var blinkers = Lesson(3,
            [Marker(Color.Green, x: 0), Figure("Ninja", "run cycle", x: 0, out _)],
            Text("Green: tap, turn", Theme.Title, Theme.Jade),
            "He blinks behind you at the first blow. Strike the other side.");

        // The three cards share this one frame, at the same place. Only the frame is hidden here
        // and not the cards, so picking the card to show is left to InGameTutorial.
        var frame = Frame(950, 260, thugs, brutes, blinkers).Named("Lesson").Pinned(Anchors.Top, 0, -32).Hidden();
        (spawner.tapLeft, spawner.tapRight) = (TapHint(Sides.Left), TapHint(Sides.Right));
        return Sheet("Tutorial", spawner.tapLeft, spawner.tapRight, frame)
            .With(new InGameTutorial
            {
                frameTutorial = frame,
                step1 = thugs,
                dotStep1 = dot,
                text1Step1 = dotName,
                text2Step1 = advice,
                step2 = brutes,
                animCharStep2 = hero,
                animBossStep2 = brute,
                step3 = blinkers,
            });
    }

    /// <summary>
    /// The scene is clipped because its backdrop, at 640 by 360, is far larger than the recess of
    /// 314 by 212. The text starts at 366, which is 28 past the recess's right edge at 24 + 314,
    /// and wraps at 500, so it ends at 866 in a frame 950 wide.
    /// </summary>
    private static GameObject Lesson(int number, GameObject[] scene, GameObject headline, string explanation) =>
        Sheet($"Step{number}",
            Recess(314, 212, Sheet("Scene", [Scenery(), .. scene]).Filling(6).Clipping()).Pinned(Anchors.Left, 24),
            Column(8, 0,
                Text($"Lesson {number} of 3", Theme.Caption, Theme.Gold),
                headline,
                Text(explanation, Theme.Body.WrappedAt(TextWidth) with { Size = 26, Alignment = 0 }))
                .Pinned(Anchors.Left, 366))
        .With(new SwellOnShow());

    private static GameObject Scenery() => Picture("Backdrops/Cliffs/Preview").Sized(640, 360).At(0, 22);

    private static GameObject Marker(Color color, float x) =>
        Picture("Effects/Marker", color).Scaled(0.8f).At(x, Ground - 4);

    /// <summary>Faces left, and moves on while the game is frozen.</summary>
    private static GameObject Figure(string skeleton, string? looping, float x, out SkeletonAnimation anim)
    {
        anim = new SkeletonAnimation("Skeletons/" + skeleton, looping) { OnRealTime = true };
        anim.Skeleton.FlipX = true;
        return Node(skeleton).With(anim).Scaled(FigureScale).At(x, Ground);
    }

    /// <summary>
    /// The side is used as a number too, so it has to be 1 or -1. With 1 the hint stands at 690,
    /// and the shade, 1100 wide around -410, covers -960 to 140: it darkens the half not to be
    /// tapped. With -1 both change sides, and the negative scale mirrors the shade.
    /// </summary>
    private static GameObject TapHint(int side)
    {
        var (half, arrow, letter) = side == Sides.Left ? ("left", "←", "A") : ("right", "→", "D");
        var hand = Node("Hand", Icon("Effects/Ring", 120, Theme.Ivory).At(-14, 52), Icon("Icons/Hand", 130))
            .With(new PingPongEffect { speed = 5, strength = 2 });
        var words = Plate(400, 132,
            Text($"Click the {half} half", Theme.Strong with { Size = 30 }).At(0, 30),
            Row(12, Text("or press", Theme.Small, Theme.Muted), Keycap(arrow), Keycap(letter)).At(0, -26));

        return Sheet(side == Sides.Left ? "TapLeft" : "TapRight",
            Picture("Ui/EdgeShade", Color.White.WithAlpha(0.8f)).Sized(1100, 1080).Scaled(side, 1).At(-side * 410, 0),
            Node("Hint", hand.At(0, 130), words).At(side * 690, 30).With(new SwellOnShow { From = 0.7f })).Hidden();
    }

    private static GameObject Keycap(string key) =>
        Picture("Ui/PanelGold").Sized(54, 48).Holding(Text(key, Theme.Strong, Theme.OnGold));
}
