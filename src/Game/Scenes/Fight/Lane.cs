using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>
/// Everything that a fight needs, for the survival run, the duel and the demo alike. A scene takes
/// <see cref="World"/> as its world and lays <see cref="StageHud"/> and <see cref="Banners"/> on its canvas.
/// </summary>
public sealed class Lane
{
    /// <summary>In front of the rest of an enemy's figure.</summary>
    internal const int ForegroundOrder = 3;

    // The dead lie under the living, and the hero's cape, trails and moves under the enemies, so that neither hides a
    // marker; the hero himself is drawn in front of every figure and effect.
    private const int OverlayOrder = -1, CorpsesOrder = 1, CharacterOrder = 2, EnemiesOrder = 3;

    /// <summary>How much higher the demo's lane lies on the screen, to clear the home menu's buttons.</summary>
    private const float DemoLift = 0.35f;

    private static readonly Color OverlayColor = Color.Hex("#2A0FA8");

    /// <param name="isDemo">The fight plays itself from the start. Any other waits for the spawner's go.</param>
    public Lane(bool isDemo = false)
    {
        var camera = new Camera();
        Character = Hero(camera);
        var height = Backdrops.CameraHeight - (isDemo ? DemoLift : 0);
        var follow = new CameraFollow { Target = Character.cameraTarget, Offset = new(0, height) };
        var corpses = Node("Corpses").Ordered(CorpsesOrder);
        Spawner = new NpcManager
        {
            anchor = Character.Object,
            corpses = corpses,
            template = EnemyFigure.Build,
            isActive = isDemo,
        };

        StageHud = FightHud.StagePlate(out var stage, out var phase);
        Banners = Sheet("Banners",
            Banner("NextPhase", out var nextPhase).At(0, 280).Holding(PhaseCaption.Build().At(-70, 0)),
            Banner("NewStage", out var newStage).At(0, 130),
            OutlinedText("", Theme.Display).With(new SwellOnShow { From = 1.5f })
                .At(0, 130).Hidden().As(out Label stageName),
            Countdown(out var countdown));
        var clock = new NpcManagerExtension
        {
            textStageUI = stage,
            textPhaseUI = phase,
            pnlPhaseUI = StageHud,
            countDownAnim = countdown,
            newStageAnim = newStage,
            newStageText = stageName,
            nextPhaseAnim = nextPhase,
        };

        var overlay = new Wash { Color = OverlayColor };
        World =
        [
            Node("Camera", Node("Overlay").Sized(24, 14).With(overlay).With(new FadeManager { sr = overlay }))
                .With(camera).With(follow).Ordered(OverlayOrder),
            Backdrops.World(isDemo),
            Node("Input").With(new InputManager()),
            Node("Shadows").With(new CastShadows(Character, Spawner)),
            corpses,
            Character.Object.Ordered(CharacterOrder),
            Node("Spawner", EnemyFigure.Specimens()).With(Spawner).With(clock).Ordered(EnemiesOrder),
        ];
    }

    public GameObject[] World { get; }

    /// <summary>The stage and the phase, at the top of the screen. It shows itself when the clock starts.</summary>
    public GameObject StageHud { get; }

    /// <summary>The start countdown and the banners of a new phase and a new stage.</summary>
    public GameObject Banners { get; }

    public CharacterController Character { get; }
    public NpcManager Spawner { get; }

    /// <summary>Three, two, one, on real time.</summary>
    public static GameObject Countdown(out SkeletonAnimation anim) =>
        Banner("Countdown", out anim).At(0, 130).Set<SkeletonAnimation>(made => made.OnRealTime = true);

    private static GameObject Banner(string skeleton, out SkeletonAnimation anim) =>
        Node(skeleton).With(new SkeletonAnimation("Skeletons/" + skeleton), out anim).Hidden();

    private static CharacterController Hero(Camera camera)
    {
        var figure = HeroFigure.Character(out var dresser, out var weaponEffects);
        var anim = dresser.anim;
        return figure.With(new ComboManager()).Add(new CharacterController
        {
            anim = anim,
            cameraShaker = camera,
            dresser = dresser,
            weaponEffectManager = weaponEffects,
            shadow = figure.Add(FightEffects.Shadow()),
            hip = figure.Add(
                Node("Hip", FightEffects.Blood(out var blood)).With(new BoneFollower(anim, "Hip")).InFront()),
            cameraTarget = figure.Add(Node("CameraTarget")),
            blood = blood,
            dashEffect = figure.Add(FightEffects.Dash().Ordered(-1)),
            lightningEffect = figure.Add(FightEffects.LightningCall().Ordered(-1)),
            blockEffect = figure.Add(FightEffects.HatBlock().InFront()),
            slowTimeEffect = figure.Add(FightEffects.SlowTime().Ordered(-1)),
        });
    }
}
