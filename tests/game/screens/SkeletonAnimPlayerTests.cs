/*
 * Builds a sailor rig with a second rig in its head slot, starts the outer player and checks that
 * both animations run and that the nested object hangs on the sailor with a single BoneFollower.
 */
using Vantorel.Screens;

namespace Vantorel.Tests.Screens;

public sealed class SkeletonAnimPlayerTests : StageTest
{
    [Fact]
    public void It_plays_its_tracks_and_hangs_a_nested_player_on_a_bone_once()
    {
        var (sailor, bat) = (new RigGraphic(Rig.Load("sailor")), new RigGraphic(Rig.Load("pet-bat")));
        // Inactive and with PlayOnEnable off, so that its animation and visibility must come from
        // the outer player's slot.
        var rider = new SceneObject("bat").Inactive()
            .With(new RectNode(), bat, new SkeletonAnimPlayer { PlayOnEnable = false, Tracks = [new(0, "idle_x4")] });
        var player = new SkeletonAnimPlayer { Tracks = [new(1, "idle", Loop: true)], Slots = [new("head", rider)] };
        var mount = new SceneObject("sailor").With(new RectNode(), sailor, player);
        Scenes.Add(InterfaceRoot.Create("stage", 0, mount, rider));
        player.Play();
        Frames(2);

        Assert.Equal("idle", sailor.Player.Track(1)!.Animation.Name);
        Assert.Equal("idle_x4", bat.Player.Track(0)!.Animation.Name);
        Assert.True(rider.IsShown && rider.Parent == sailor.Object && rider.LocalPosition.Y > 0);
        Assert.Single(rider.Components.OfType<BoneFollower>());
    }
}
