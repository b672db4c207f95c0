/*
 * Loads a small JSON rig into a Skeleton and plays it through an AnimationState, checking poses,
 * events and slots. xUnit builds the class anew for each test, so skeleton, state and sparks start
 * fresh. A test sets or queues animations on numbered tracks, calls Advance with seconds, and then
 * reads the posed skeleton.
 */
namespace Vorlakia.Engine.Tests;

public sealed class SkeletonTests
{
    /// <summary>
    /// At rest Foot lies 80 from Thigh and both parts of the limb are 50 long, so Shin bends out by
    /// 30 at half height, as in a 3-4-5 triangle.
    /// </summary>
    private const string Rig = """
        {
          "folder": "Doll",
          "bones": {
            "Root": {},
            "Thigh": { "parent": "Root", "y": 80 },
            "Shin": { "parent": "Thigh", "y": -50 },
            "Foot": { "parent": "Root", "limb": { "upper": "Thigh", "lower": "Shin", "length": 50 } }
          },
          "slots": {
            "Thigh": { "attachment": "Thigh" },
            "Hat": { "bone": "Root", "tinted": false },
            "Weapon": { "bone": "Root" }
          }
        }
        """;

    /// <summary>
    /// Text matched by the star in a skin name is filled in on the sprite path: sword1 wears
    /// Items/sword1.
    /// </summary>
    private const string Doll = """
        {
          "include": ["Rig"],
          "skins": { "sword*": { "Weapon": "Items/sword*" } },
          "poses": { "away": { "Root": [100, 0] } },
          "animations": {
            "slide": { "ease": "linear", "keys": [{ "time": 0, "Root.x": 0 }, { "time": 1, "pose": "away" }] },
            "stay": { "fade": 0.2, "keys": [{ "Root.x": -100 }] },
            "sway": { "cycle": true, "duration": 2, "keys": [
              { "time": 0.5, "Root.x": 8 }, { "time": 1.5, "Root.x": 0 }
            ] },
            "kick": { "keys": [{ "Foot": [300, 80], "Thigh.attachment": null }] },
            "cast": { "duration": 1, "keys": [
              { "time": 0.2, "event": "spark", "value": 1 }, { "time": 0.6, "event": "spark", "value": 2 }
            ] }
          }
        }
        """;

    private readonly Skeleton skeleton = new(new SkeletonData(
        "Doll", path => path == "Rig" ? Rig : Doll, sprite => !sprite.Contains("lost")));

    private readonly AnimationState state;
    private readonly List<int> sparks = [];

    public SkeletonTests()
    {
        state = new AnimationState(skeleton);
        state.Event += (_, spark) => sparks.Add(spark.Int);
    }

    private float RootX(float after)
    {
        state.Advance(after);
        return MathF.Round(skeleton.RootBone.WorldPosition.X, 2);
    }

    /// <summary>
    /// After 1.25 seconds slide holds its end at 100 or, looped, is a quarter into its next round.
    /// A cycle blends from its last key to its first across the seam, so sway at 0 is halfway from
    /// 0 to 8.
    /// </summary>
    [Theory]
    [InlineData("slide", false, 1.25f, 100)]
    [InlineData("slide", true, 1.25f, 25)]
    [InlineData("sway", true, 0, 4)]
    [InlineData("sway", true, 3.5f, 0)]
    public void AnAnimationHoldsLoopsOrFlowsRound(string name, bool loop, float time, float x)
    {
        state.SetAnimation(0, name, loop);
        Assert.Equal(x, RootX(time));
    }

    [Fact]
    public void AQueuedAnimationStartsAfterItsDelayUnlessAnotherIsSet()
    {
        state.SetAnimation(0, "cast", false);
        // Slide takes over at 0.5 and is a quarter through at 0.75; the spark of cast due at 0.6
        // is never raised.
        state.AddAnimation(0, "slide", false, 0.5f);
        Assert.Equal(25, RootX(0.75f));
        Assert.Equal([1], sparks);

        state.AddAnimation(0, "stay", false);
        // SetAnimation drops the queued stay, which would have ended at -100.
        state.SetAnimation(0, "slide", false).Delay = 1;
        Assert.Equal(50, RootX(1.5f));
        Assert.Equal(100, RootX(5));
    }

    [Fact]
    public void AHigherTrackFadesInOverTheLowerAndLeavesAtItsEnd()
    {
        state.SetAnimation(0, "slide", false);
        state.Advance(1);
        // The fade of 0.2 gives a blend at 0.1 and the full -100 at 0.3; at 1.3 the track is past
        // its end and slide shows again.
        state.SetAnimation(1, "stay", false).TrackEnd = 1;
        Assert.InRange(RootX(0.1f), -99, 99);
        Assert.Equal(-100, RootX(0.2f));
        Assert.Equal(100, RootX(1));
    }

    [Fact]
    public void ALongFrameSkipsNoEventAndAHandlerMayChangeTheTrack()
    {
        state.SetAnimation(0, "cast", true);
        state.Advance(2.3f);
        Assert.Equal([1, 2, 1, 2, 1], sparks);

        sparks.Clear();
        // The next spark is at 2.6. The constructor's handler notes it first, then this one
        // replaces cast, whose later sparks are lost.
        state.Event += (_, _) => state.SetAnimation(0, "slide", false);
        state.Advance(5);
        Assert.Equal([2], sparks);
        Assert.Equal("slide", state.GetCurrent(0)!.Animation.Name);
    }

    [Fact]
    public void ALimbBendsToItsGoalMirrorsAndNeverStretches()
    {
        Assert.Equal(new Vector2(30, 40), skeleton.GetBone("Shin").WorldPosition);
        skeleton.FlipX = true;
        Assert.Equal(new Vector2(-30, 40), skeleton.GetBone("Shin").WorldPosition);

        state.SetAnimation(0, "kick", false);
        state.Advance(0);
        // The goal at 300 is beyond the reach of 50 + 50, so Foot stops 100 from Thigh.
        Assert.Equal(new Vector2(-100, 80), skeleton.GetBone("Foot").WorldPosition);
    }

    [Fact]
    public void WhatIsWornOutlastsAnimationsAndOtherSkins()
    {
        skeleton.SetAttachment("Hat", "Items/hat1");
        skeleton.SetSkin("sword2_lvl3");
        state.SetAnimation(0, "kick", false);
        state.Advance(0);
        Assert.Equal([null, "Graphics/Items/hat1", "Graphics/Items/sword2_lvl3"], skeleton.Slots.Select(s => s.Sprite));
        Assert.Equal("sword2_lvl3", skeleton.GetSlot("Weapon").Picture?.Name);

        skeleton.SetSkin("default");
        skeleton.Tint = Color.Red;
        state.SetAnimation(0, "slide", false);
        state.Advance(0);
        // Slide does not key the Thigh attachment, so it returns to the rig's own. The hat was set
        // directly and is untouched by the skin change.
        Assert.Equal(["Graphics/Doll/Thigh", "Graphics/Items/hat1", null], skeleton.Slots.Select(s => s.Sprite));
        Assert.Equal([Color.Red, Color.White, Color.Red], skeleton.Slots.Select(s => s.Color));
        Assert.Equal(["hat1", null], new[] { "Hat", "Weapon" }.Select(slot => skeleton.GetSlot(slot).Picture?.Name));
    }

    [Fact]
    public void UnknownNamesThrowAndChangeNothing()
    {
        skeleton.SetSkin("sword1");
        Assert.Throws<KeyNotFoundException>(() => skeleton.SetSkin("axe1"));
        // The name fits sword*, but the lookup given to SkeletonData reports its sprite as
        // missing.
        Assert.Throws<KeyNotFoundException>(() => skeleton.SetSkin("sword_lost"));
        Assert.Throws<KeyNotFoundException>(() => skeleton.SetAttachment("Weapon", "Items/lost"));
        Assert.Throws<KeyNotFoundException>(() => state.SetAnimation(0, "", true));
        Assert.Equal("Graphics/Items/sword1", skeleton.GetSlot("Weapon").Sprite);
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        state.SetAnimation(0, "sway", true);
        state.Advance(0.1f);
        state.SetAnimation(1, "stay", true);
        state.Advance(0.01f);
        // Both tracks have advanced once by now, so first-use allocations are not counted, and
        // stay is still fading in.
        var before = GC.GetAllocatedBytesForCurrentThread();
        state.Advance(0.01f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
