/*
 * Exercises extension methods and helpers that have little in common: delayed actions, child
 * lookup by name, tweens, mesh deformation, random picks, JSON reading, text trimming, numerals
 * and locale codes. Tests of timed behaviour place objects in a scene and advance it with Frames
 * or Seconds, since nothing happens between those calls. The others call the helper and compare
 * its result directly.
 */
using Newtonsoft.Json.Linq;

namespace Tamsel.Tests;

public sealed class MyExtensionsTests : StageTest
{
    [Fact]
    public void A_delayed_action_never_runs_inside_the_call_nor_after_its_host_was_hidden()
    {
        var host = Scenes.Add(new SceneObject("host")).Add<RectNode>();
        List<string> ran = [];
        host.Delay(0, () => ran.Add("soon"));
        host.Delay(1, () => ran.Add("late"));
        // Even a delay of zero waits for a frame, so the list is still empty here.
        Assert.Empty(ran);

        Frames();
        // Hiding the host before the second is up drops the late action; the soon one has already
        // run.
        host.Object.Active = false;
        Seconds(2);

        Assert.Equal(["soon"], ran);
    }

    [Fact]
    public void A_component_prefers_its_direct_child_where_an_object_needs_a_unique_name()
    {
        var direct = new SceneObject("button");
        var label = new Label();
        var panel = new SceneObject("panel", new("button", new SceneObject("text").With(label)), direct);
        var top = new SceneObject("top", new SceneObject("frame", panel.Inactive())).Add<RectNode>();

        // Two children of panel are called "button". The lookup on a component settles for the
        // first, while the one on an object throws for the same path. Both find the panel although
        // it is inactive and sits one level further down, inside "frame".
        Assert.Same(panel.Children[0], top.GetComponentByName("panel/button"));
        Assert.Same(label, top.Object.GetComponentByName<Label>("panel/text"));
        Assert.Throws<InvalidOperationException>(() => top.Object.GetComponentByName<SceneObject>("panel/button"));
        Assert.Throws<InvalidOperationException>(() => top.GetComponentByName("button"));
        ExpectError("NAME: button");
        // Depth first: "text" comes between its parent and that parent's sibling.
        Assert.Equal("button,text,button", panel.GetChildren(true).ToStringJoin(node => node.Name));
    }

    [Fact]
    public void A_fade_stops_the_tweens_of_others_and_a_turn_faces_its_point()
    {
        var image = Scenes.Add(new SceneObject("image").With(new RectNode())).Add<Image>();
        Tween.To(() => image.Color, color => image.Color = color, Color.Red, 5).For(image);

        // The red tween would run for five seconds. Unless the fade cancels it, the colour after
        // two seconds would be tinted instead of white at half alpha.
        image.ToAlpha(0.5f, 1);
        image.Object.LookAtTween(new Vector3(-1, 0, 1), 1);
        Seconds(2);
        image.Object.LookAt2d(-Vector2.UnitX);

        // The point (-1, 0, 1) lies halfway between left and forward, hence a yaw of -45. A flat
        // turn aims the object's upper side, so facing left takes a rotation of 90.
        Assert.Equal((Color.White.WithAlpha(0.5f), -45, 90), (image.Color, image.Object.Yaw, image.Object.Rotation));
    }

    [Fact]
    public void A_blend_shape_stretches_a_solid_until_it_holds_a_point()
    {
        Vector3[] corners = [new(1, 1, 1), new(1, -1, -1), new(-1, 1, -1), new(-1, -1, 1)];
        var pyramid = new Mesh("pyramid", corners, [], [], [[0, 1, 2, 0, 3, 1, 0, 2, 3, 1, 3, 2]])
        {
            BlendShapes = [new BlendShape("grow", corners)],
        };
        var deformer = new MeshDeformer { SharedMesh = pyramid };
        var node = Scenes.Add(new SceneObject("tent").With(new MeshHolder(), deformer).MovedTo(new Vector2(5, 0)));
        var collider = node.Add(new MeshCollider { Mesh = pyramid });
        // With the node at x = 5 this is (1.5, 0.1, 0.2) locally, beyond the plain solid's reach
        // of 1 but within the doubled one.
        var point = new Vector3(6.5f, 0.1f, 0.2f);
        Assert.False(collider.Contains(point));

        deformer.BlendShapeSet("grow", 1);
        // The collider holds its own mesh reference, so it has to be handed the deformed mesh
        // after the weight is set.
        collider.Mesh = node.Get<MeshHolder>().Mesh;

        Assert.True(collider.Contains(point));
        var error = Assert.Throws<ArgumentException>(() => deformer.BlendShapeGet("shrink"));
        Assert.Equal("blendShape not found: shrink in tent", error.Message);
    }

    [Fact]
    public void Random_picks_keep_their_promises()
    {
        List<int> deck = [.. Enumerable.Range(0, 30)];
        var weights = new Dictionary<string, int> { ["a"] = 5, ["never"] = 0, ["b"] = 5 };

        deck.Shuffle();

        Assert.NotEqual(Enumerable.Range(0, 30), deck);
        // Drawing all 30 and sorting them gives the full range, which proves that no card is drawn
        // twice.
        Assert.Equal(Enumerable.Range(0, 30), deck.RandomCount(30).Order());
        Assert.Throws<ArgumentOutOfRangeException>(() => deck.RandomCount(31));
        // With equal weights, 200 draws miss "a" or "b" with a chance of about 2 in 2^200, so the
        // test is stable in practice.
        Assert.Equal(["a", "b"], Enumerable.Range(0, 200).Select(_ => weights.Random()).Distinct().Order());
        // Both bounds are included, and a lower bound above the upper one gives no indices.
        Assert.Equal([3, 4, 5], Helper.RandomIndices(3, 5).Order());
        Assert.Empty(Helper.RandomIndices(5, 2));
    }

    [Fact]
    public void Json_members_fall_back_only_when_empty()
    {
        var token = JToken.Parse("""{ "empty": "", "count": "4", "day": " friday ", "number": 5 }""");

        // An absent member gives the type's default 0, not the fallback 9.
        Assert.Equal([9, 0, 4], new[] { "empty", "absent", "count" }.Select(name => token.SafeValue(name, 9)));
        Assert.All(["day", "number"], name => Assert.Equal(DayOfWeek.Friday, token.ToEnum<DayOfWeek>(name)));
        Assert.Throws<ArgumentException>(() => token.ToEnum<DayOfWeek>("absent"));
    }

    [Theory]
    [InlineData("0123456789", "0123456789")]
    [InlineData("0123456789abcdef", "0123456789...")]
    [InlineData("012345678😀", "012345678...")]
    public void A_long_text_is_trimmed_between_characters(string text, string trimmed) =>
        Assert.Equal(trimmed, text.TrimExcess());

    [Theory]
    [InlineData(-5, "")]
    [InlineData(1994, "MCMXCIV")]
    [InlineData(4449, "MMMMCDXLIX")]
    public void Roman_numerals(int number, string numeral) => Assert.Equal(numeral, Helper.ToRomanNumber(number));

    [Theory]
    [InlineData("de-AT", "de")]
    [InlineData("he", "iw")]
    [InlineData("", "en")]
    [InlineData("zh-Hant-TW", null)]
    public void The_system_language_gives_a_locale(string tag, string? code) =>
        Assert.Equal(code, Device.LanguageOf(tag).ToISOCode());
}
