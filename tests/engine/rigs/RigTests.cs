/*
 * Plays the animations of one small rig and compares where its hook ends up with positions worked
 * out by hand. Most tests drive a RigPlayer directly with Advance, without a scene; the copy test
 * instead puts a RigRenderer and a BoneFollower on the stage and lets frames pass. The last test
 * feeds faulty JSON to Rig.FromJson and looks for the reason in the exception.
 */
namespace Vantorel.Engine.Tests;

/// <summary>A two-jointed crane, played, copied and followed.</summary>
public class RigTests : StageTest
{
    /// <summary>
    /// The hook is listed before its parent, so loading must not depend on the order of the bones.
    /// At rest the hook is at (100, 50): 100 along the jib, which itself sits at height 50.
    /// </summary>
    private static readonly Rig Crane = Rig.FromJson("crane", """
        {
          "bones": [
            { "name": "hook", "parent": "jib", "x": 100 },
            { "name": "jib", "y": 50 }
          ],
          "animations": {
            "raise": { "keys": { "jib.angle": "0 0, 1 90 Linear" } },
            "reach": { "keys": { "hook.x": "0 0, 1 100 Linear" } },
            "level": { "duration": 1, "keys": { "jib.angle": "0" } },
            "jiggle": { "duration": 4, "keys": { "jib.y": "0 0, 1 10 Linear, repeat, shift 0.25" } },
            "unload": { "with": ["reach"], "keys": { "jib.scale": "2" } }
          }
        }
        """);

    private readonly RigPlayer player = new() { Rig = Crane };

    /// <summary>
    /// Keys for x and y add to the resting place, and scale multiplies what hangs on the bone.
    /// "reach" looped to 2.25 is a quarter into its third round, so x is 100 + 25. "jiggle" at 2.25
    /// with shift 0.25 is halfway through a repeat, so y is 50 + 5. "unload" brings in "reach" and
    /// doubles the jib: (100 + 100) * 2 = 400.
    /// </summary>
    [Theory]
    [InlineData("raise", false, 5, 0, 150)] // the last pose is held
    [InlineData("reach", true, 2.25, 125, 50)]
    [InlineData("raise reach", false, 1, 0, 250)] // tracks that key different things add up
    [InlineData("raise level", false, 1, 100, 50)] // the higher track wins
    [InlineData("jiggle", false, 2.25, 100, 55)]
    [InlineData("unload", false, 1, 400, 50)]
    public void Tracks_pose_the_bones(string animations, bool loop, float seconds, float x, float y)
    {
        foreach (var (track, animation) in animations.Split(' ').Index())
            player.Play(track, animation, loop);

        player.Advance(seconds);

        AssertNear(new Vector2(x, y), player.PositionOf("hook"));
    }

    [Fact]
    public void A_loop_finishes_its_round_before_what_is_queued()
    {
        player.Play(0, "raise", loop: true);
        player.Advance(1.5f);
        player.Queue(0, "reach");

        // The loop stands at 1.75 here, still in its second round; the next step passes 2, where
        // the queued animation takes over.
        player.Advance(0.25f);
        Assert.Equal("raise", player.Track(0)!.Animation.Name);
        player.Advance(0.5f);
        Assert.Equal("reach", player.Track(0)!.Animation.Name);
    }

    [Fact]
    public void A_mix_leaves_the_old_pose_gradually()
    {
        // Setting the time to 1 stretches the hook to x = 200, and "level" puts it at 100. After
        // 0.1 of the 0.4 seconds a quarter of the way is done: 200 - 25 = 175.
        player.Play(0, "reach").Time = 1;
        player.Play(0, "level", mix: 0.4f);

        player.Advance(0.1f);
        AssertNear(new Vector2(175, 50), player.PositionOf("hook"));
        player.Advance(0.4f);
        AssertNear(new Vector2(100, 50), player.PositionOf("hook"));
    }

    [Fact]
    public void A_copy_plays_on_by_itself_and_its_follower_stays_on_the_copied_bone()
    {
        var view = new RigRenderer(Crane);
        var load = new SceneObject("load").With(new BoneFollower { View = view, Bone = "hook" });
        var crane = new SceneObject("crane") { LocalScale = new Vector2(-2, 2) }.With(view);
        var site = Scenes.Add(new SceneObject("site", crane, load));
        view.Player.Play(0, "raise");

        var copy = Template.Copy(site);
        // The original stops at its first pose while the copy plays on, which shows that they do
        // not share a player. The original's hook at (100, 50) becomes (-2, 1) and the copy's at
        // (0, 150) becomes (0, 3): the crane's scale of (-2, 2) applies, and 100 rig units make
        // one world unit.
        view.Player.Track(0)!.Speed = 0;
        Seconds(1.1);

        AssertNear(new Vector2(-2, 1), load.Position);
        AssertNear(new Vector2(0, 3), copy.Child("load").Position);
        AssertNear(new Vector2(0, 5), copy.Child("load").ToWorld(Vector2.UnitX));
    }

    [Theory]
    [InlineData("""{ "name": "b", "parent": "c" }""", "a.x", "0", "no bone \"c\"")]
    [InlineData("""{ "name": "b", "parent": "b" }""", "a.x", "0", "ring")]
    [InlineData("""{ "name": "a" }""", "a.x", "0", "Two bones")]
    [InlineData("""{ "name": "b", "picture": "nowhere" }""", "a.x", "0", "nowhere")]
    [InlineData("""{ "name": "b" }""", "a.z", "0", "a.z")]
    [InlineData("""{ "name": "b" }""", "a.x", "1 0, 0 1", "out of order")]
    public void A_faulty_file_is_refused_with_the_reason(string bone, string target, string curve, string reason)
    {
        var json = $$"""
            { "bones": [{ "name": "a" }, {{bone}}], "animations": { "go": { "keys": { "{{target}}": "{{curve}}" } } } }
            """;

        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => Rig.FromJson("faulty", json)).Message);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}.");
}
