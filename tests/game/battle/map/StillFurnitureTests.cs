/*
 * Checks which furniture sprites StillFurniture.Settle moves from the live layer to the still one,
 * and when it adds a live copy. Two tests build a small scene from Piece, call Settle with the
 * scenery and the map that contains it, and then read each sprite's SortingLayer. The third test
 * looks in the shipped map for furniture on both sides of StillScenery.LastLayer. Pieces share one
 * row, so their x decides what overlaps and their order what is on top.
 */
using Vantorel.Battle.Map;

namespace Vantorel.Tests.Battle;

public sealed class StillFurnitureTests : StageTest
{
    private static readonly int Still = SortingLayers.Floor + (int)Tier.StillFurniture;
    private static readonly int Live = SortingLayers.Floor + (int)Tier.Furniture;

    [Fact]
    public void Furniture_goes_into_the_tiles_only_where_nothing_live_was_drawn_under_it()
    {
        var lone = Piece("bookcase", x: -20, order: 0);
        var byTheDoor = Piece("bunk", x: 0, order: 10);
        var onTheBunk = Piece("stool", x: -0.8f, order: 20);
        var underTheBunk = Piece("stool", x: -0.5f, order: 5);
        var spinning = Piece("globe", x: 20, order: 0);
        // The globe stands far from all the rest, so only the looping Animator on its parent can
        // keep it live.
        var fan = new SceneObject("fan", spinning.Object).With(Animator.Playing(new Clip(1, loops: true)));
        var scenery = new SceneObject(
            "scenery", lone.Object, byTheDoor.Object, onTheBunk.Object, underTheBunk.Object, fan);
        var frame = ShipArt.Sprite("door-frame", ShipArt.Middle).On(Tier.Fitting);
        var door = new SceneObject("door").With(frame).MovedTo(new(2.5f, 0));

        StillFurniture.Settle(scenery, new SceneObject("map", scenery, door));

        // The bunk stays over the door's frame, and so must the stool on it; the stool under it may go down with the
        // bookcase, as the bunk is drawn over it either way. What moves stays out of the tiles.
        Assert.Equal(
            [Still, Live, Live, Still, Live],
            new[] { lone, byTheDoor, onTheBunk, underTheBunk, spinning }.Select(piece => piece.SortingLayer));
        // The door belongs to the map but not to the scenery: its frame decides the bunk's layer,
        // and must keep its own.
        Assert.Equal(SortingLayers.Floor + (int)Tier.Fitting, frame.SortingLayer);
    }

    [Fact]
    public void Furniture_over_a_glow_goes_into_the_tiles_with_a_copy_that_is_drawn_while_the_glow_shows()
    {
        var overGlow = Piece("crate", x: 0, order: 10);
        var onTheCrate = Piece("stool", x: 0.8f, order: 20);
        var lone = Piece("bookcase", x: -20, order: 0);
        var scenery = new SceneObject("scenery", overGlow.Object, onTheCrate.Object, lone.Object);
        var glow = new SceneObject("glow").With(ShipArt.Sprite("highlight", ShipArt.Middle).On(Tier.Highlight))
            .Inactive();
        var map = Scenes.Add(new SceneObject("map", scenery, new SceneObject("spot", glow).MovedTo(new(-0.5f, 0))));

        StillFurniture.Settle(scenery, map);

        // The stool is drawn over the crate, and so over its copy too.
        Assert.All(new[] { overGlow, onTheCrate, lone }, piece => Assert.Equal(Still, piece.SortingLayer));
        // ToList looks the copies up once, so the checks below follow the same sprites while the
        // glow is switched.
        var copies = new[] { overGlow, onTheCrate }.Select(piece => Assert.Single(Copies(piece.Object))).ToList();
        Assert.Empty(Copies(lone.Object));
        Assert.All(copies, copy => Assert.Equal(Live, copy.SortingLayer));
        Assert.Equal([10, 20], copies.Select(copy => copy.Order));

        Assert.All(copies, copy => Assert.False(copy.IsLive));
        // The copies have to follow the glow by themselves, as Settle is not called again.
        glow.Active = true;
        Assert.All(copies, copy => Assert.True(copy.IsLive));
        glow.Active = false;
        Assert.All(copies, copy => Assert.False(copy.IsLive));
    }

    [Fact]
    public void The_shipped_map_paints_furniture_into_its_tiles()
    {
        var map = MapBuilder.Build(MapPlan.Load());
        var scenery = map.Root.Children[0].Get<StillScenery>();
        var furniture = Renderers(map.Root.Children[0]).Where(renderer => renderer.SortingLayer >= Still).ToList();
        // The first check fails if no furniture was settled, the second if all of it was.
        Assert.Contains(furniture, renderer => renderer.SortingLayer <= scenery.LastLayer);
        Assert.Contains(furniture, renderer => renderer.SortingLayer > scenery.LastLayer);
    }

    private static SpriteRenderer Piece(string picture, float x, int order)
    {
        var sprite = ShipArt.Sprite(picture, ShipArt.Middle).On(Tier.Furniture, order);
        // The new object needs no variable, as the tests reach it through the sprite's Object.
        _ = new SceneObject(picture).With(sprite).MovedTo(new(x, 0));
        return sprite;
    }

    /// <summary>
    /// A copy sits on the same object as its original, and only its SolidOnly material tells the
    /// two apart; a sprite without a material does not match.
    /// </summary>
    private static IEnumerable<SpriteRenderer> Copies(SceneObject piece) =>
        piece.Components.OfType<SpriteRenderer>().Where(sprite => sprite.Material is { SolidOnly: true });

    /// <summary>
    /// Goes down the tree without looking at Active, so hidden renderers are found too.
    /// </summary>
    private static IEnumerable<Renderer> Renderers(SceneObject node) =>
        node.Components.OfType<Renderer>().Concat(node.Children.SelectMany(Renderers));
}
