/*
 * Reads the game's source as text, collects string literals with regular expressions and looks
 * each one up in the content, then does the same for names that are built from items, levels and
 * enemy kinds. Written gathers the literals, and Has checks one skeleton for skins and animations.
 * Many checks merely call a loader or setter and rely on it to throw for an unknown name. The
 * patterns depend on how the source is written, so renaming a method or variable there can call
 * for a change here.
 */
using System.Text.RegularExpressions;
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;
using Vorlakia.Game.Menus;

namespace Vorlakia.Game.Tests;

/// <summary>
/// Every name that the game asks of its content resolves: those written out in the source are found by reading it,
/// and those that the rules put together are put together here. A skeleton throws on a name that it lacks.
/// </summary>
public sealed class NameTests : CoreTest
{
    private const int Attacks = 4, Chests = 6, LootBoxLevels = 6;

    /// <summary>
    /// Read once and shared by the tests. Comment lines are dropped so that names mentioned in them
    /// are not looked up, and line ends are kept because a dot in the patterns stops there.
    /// </summary>
    private static readonly string Source = string.Concat(
        from project in (string[])["Game", "Platform/Video"]
        let folder = Path.Combine(Resources.FindContentFolder(), "..", "src", project)
        from file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
        from line in File.ReadLines(file)
        where !line.TrimStart().StartsWith("//")
        select line + "\n");

    public NameTests() => Start();

    /// <summary>
    /// Evaluated anew at each enumeration, so it goes through the folder every time it is used.
    /// </summary>
    private static IEnumerable<SkeletonData> Skeletons =>
        Directory.GetFiles(Path.Combine(Resources.Folder, "Skeletons"))
            .Select(file => SkeletonAnimation.Load($"Skeletons/{Path.GetFileNameWithoutExtension(file)}"));

    /// <summary>
    /// A path is a quoted text that starts with a capital and has at least one slash. It may name a
    /// sprite, a sprite below Graphics or a text.
    /// </summary>
    [Fact]
    public void EveryPathInTheSourceIsAFile() => Assert.All(Written(@"(""[A-Z]\w+(?:/\w+)+"")"), path =>
        Assert.True((Resources.FindSprite(path) ?? Resources.FindSprite($"Graphics/{path}")) is not null
            || Resources.FindText(path) is not null, path));

    [Fact]
    public void EverySoundInTheSourceIsAFile()
    {
        // A set is written as one name in the source and stands for several numbered files,
        // starting at 0.
        var sets = Written(@"\bLoadSet\((.*?)\)").SelectMany(set => Numbered(set, 0, 3));

        Assert.All(Written(@"AudioClip \w+ = Load\((.*?)\)").Concat(sets), name => Resources.Audio($"Audio/{name}"));
    }

    [Fact]
    public void EveryTextKeyIsInTheLanguageTable()
    {
        // These keys are picked by a condition and stored in a variable first, so the pattern for
        // TranslateText cannot see them. The variable names are part of the match.
        var chosen = Written(@"var \((?:board|span)\b.*?= (.*);")
            .Concat(Written(@"var key = status (.*);"))
            .Concat(Written(@"\(var verdict\b([^;]*);"));
        var ofPacks = SetupManager.data.packItems
            .SelectMany(item => (string[])[item.id + "Name", item.id + "Description"]);

        // Calls with a plus or inner parentheses are passed over, because a literal in them is
        // just a piece of a key.
        Assert.All(
            Written(@"TranslateText\(([^()+]*)\)").Concat(chosen).Concat(ofPacks),
            key => Assert.True(SetupManager.languageData.ContainsKey(key), key));
    }

    [Fact]
    public void EveryAnimationEventAndBoneInTheSourceIsInASkeleton()
    {
        var all = Skeletons.Select(data => new Skeleton(data)).ToList();
        var animations = Skeletons.SelectMany(data => data.Animations).ToList();
        // A name has to exist in at least one skeleton, since the call alone does not tell which
        // figure plays it.
        var played = Written(@"(?:(?:Set|Add)Animation|PlayOnly|Pose|Anim\.Show)\(([^()+\n]*)\)");

        Assert.All(played, name => Assert.Contains(animations, animation => animation.Name == name));
        Assert.All(Written(@"Event = (""\w+"")"), name =>
            Assert.Contains(animations.SelectMany(animation => animation.Events), passed => passed.Name == name));
        // The closing bracket is not required, so a call with a nested call still gives the
        // literals before it.
        Assert.All(Written(@"\b(?:GetBone|BoneFollower|OnBone)\(([^()\n]*)"), name =>
            Assert.Contains(all, skeleton => skeleton.FindBone(name) is not null));
        // Puts on each skin that a skeleton declares, so a skin with a broken reference would
        // surface here.
        Assert.All(all, skeleton => Assert.All(skeleton.Data.SkinNames, skeleton.SetSkin));
    }

    [Fact]
    public void TheHeroCanWearAndPerformEveryItem()
    {
        var categories = SetupManager.data.itemCategories;
        var (weapons, poses) = (categories[Categories.Weapon], categories[Categories.Showcase]);
        // Goes through each weapon at each level, as an upgrade may change the look.
        var looks = weapons.items.SelectMany(weapon =>
            Enumerable.Range(1, weapons.maxLevel).Select(level => Dresser.LookOf(weapon.id, level)));
        // Attack names come from the weapon's type and a number, the idle from the weapon itself,
        // just as the fight composes them.
        var moves = weapons.items.SelectMany(weapon =>
            Numbered(ComboManager.GetTypeString(weapon.subCategory) + ComboManager.Attack, 0, Attacks)
                .Append(ComboManager.GetIdleString(weapon)));
        var flourishes = WeaponKind.All.Select(kind => $"Equip_{kind.Word}");

        Has("Hero", looks, [.. moves, .. flourishes, .. poses.items.Select(pose => pose.id), Dresser.GeneralIdle]);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Npc.BossType.Assasin)]
    [InlineData(Npc.BossType.Ninja)]
    [InlineData(Npc.BossType.Gladiator)]
    [InlineData(Npc.BossType.Zombie)]
    public void AnEnemyHasTheAnimationsOfItsKind(Npc.BossType? type)
    {
        // No boss type stands for the thug, both here and in the skeleton's name below.
        var kind = type is { } boss ? NpcKind.Of(boss) : NpcKind.Thug;
        // A kind without a strike of its own uses the numbered fist attacks.
        var strikes = kind.Strike is null ? Numbered($"Fist{ComboManager.Attack}", 0, Attacks) : [kind.Strike];
        // Kinds may lack some of these moves; the nulls are filtered out before the lookup.
        string?[] moves = [kind.Run, kind.Reaction, kind.StrikeFromBehind, kind.GotHit, kind.Lightning, .. strikes];

        Has(type?.ToString() ?? "Thug", [], moves.OfType<string>());
    }

    [Fact]
    public void ThePropsHaveALookForEveryLevel()
    {
        // Six levels have five changes between them, and each serves as both a skin and an
        // animation of the upgrade.
        var changes = Enumerable.Range(1, LootBoxLevels - 1).Select(LootBoxManager.ChangeName).ToList();

        Has("Chest", Numbered("Pack ", 1, Chests), ["Open_chest"]);
        Has("LootBox", Numbered("", 1, LootBoxLevels), ["idle", "opened", "animation"]);
        Has("LootBoxUpgrade", changes, ["idle", .. changes]);
        Has("Booster", ["score", "soul", "time"], ["active", "equiped"]);
        Assert.All(Enumerable.Range(1, LootBoxLevels), level => LootBoxManager.PictureOf(level));
    }

    [Fact]
    public void EveryStatAndLessonHasItsClip()
    {
        var stats = SetupManager.data.itemCategories.SelectMany(category => category.stats).Distinct().ToList();
        var lessons = new[] { TutorialPopupManager.Green, TutorialPopupManager.Red }
            .SelectMany(tab => Numbered($"{tab}_", 0, TutorialPopupManager.Pages));

        Assert.All(stats, stat => Assert.NotNull(StatLook.IconOf(stat)));
        // Stats and lesson pages share one folder of clips, so a new stat needs a clip as well as
        // an icon.
        Assert.All(stats.Concat(lessons), clip => Resources.Text($"Videos/{clip}"));
    }

    private static void Has(string skeleton, IEnumerable<string> skins, IEnumerable<string> animations)
    {
        var data = SkeletonAnimation.Load($"Skeletons/{skeleton}");
        // The delegate is bound to a single skeleton, which puts on the skins one after another.
        Assert.All(skins, new Skeleton(data).SetSkin);
        Assert.All(animations, name => data.GetAnimation(name));
    }

    /// <summary>The string literals within the pattern's group. Finding none means that the pattern is stale.</summary>
    private static HashSet<string> Written(string pattern)
    {
        // Works in two steps: the pattern finds the call, then the quoted texts within its first
        // group are taken. An argument such as won ? "a" : "b" thus yields both a and b, and the
        // set drops repeats.
        var names = Regex.Matches(Source, pattern)
            .SelectMany(match => Regex.Matches(match.Groups[1].Value, "\"([^\"]*)\""))
            .Select(literal => literal.Groups[1].Value)
            .ToHashSet();
        Assert.NotEmpty(names);
        return names;
    }
}
