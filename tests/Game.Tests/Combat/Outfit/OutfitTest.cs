/*
 * Sets up the scene for the outfit tests and reads back what the hero wears and plays. A test
 * equips items, calls Character or Showcase to build and load the figure, moves time on with Play
 * and then inspects the dresser it was given.
 */
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;
using Vorlakia.Game.Scenes;

namespace Vorlakia.Game.Tests;

/// <summary>Puts one hero in an otherwise empty scene.</summary>
public abstract class OutfitTest : CoreTest
{
    protected OutfitTest() => Start();

    protected static void Equip(string id, int level = 1)
    {
        var item = SetupManager.items[id];
        item.level = level;
        item.Equip();
    }

    /// <summary>
    /// Item sprites are told apart from the body by their folder. The cape is drawn as a line
    /// rather than in a slot, so it is added separately, and an item shown in two slots counts
    /// once.
    /// </summary>
    protected static string[] GearOn(Dresser dresser) =>
    [
        .. dresser.anim.Skeleton.Slots.Select(slot => slot.Sprite ?? "")
            .Where(sprite => sprite.StartsWith("Graphics/Items/", StringComparison.Ordinal))
            .Select(sprite => Path.GetFileName(sprite))
            .Concat(dresser.cloak.Object.IsActive ? [dresser.cloak.lineRenderer.Sprite!.Name] : [])
            .Distinct().Order(),
    ];

    protected static string Playing(Dresser dresser) => dresser.anim.State.GetCurrent(0)!.Animation.Name;

    protected Dresser Character(string scene = "Survival")
    {
        Show(scene, new Scene([HeroFigure.Character(out var dresser, out _)], []));
        return dresser;
    }

    protected Dresser Showcase(string scene = "ItemsMenu")
    {
        Show(scene, new Scene([], [HeroFigure.Showcase("Preview", 2, out var dresser, withEffects: true)]));
        return dresser;
    }

    /// <summary>
    /// Runs whole frames of 1/60 second, rounding up, so 0.5 seconds is 30 steps.
    /// </summary>
    protected void Play(float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
            Step(1 / 60f);
    }

    private void Show(string name, Scene scene)
    {
        // Hands over the scene already built, so the dresser returned to the test is the one on
        // show.
        SceneManager.Register((name, () => scene));
        SceneManager.Load(0);
        Play(0.05f);
    }
}
