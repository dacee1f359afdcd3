/*
 * Puts one sailor through states, hats, pets and colours and reads back what is played and drawn.
 * The constructor builds the scene for each test; state changes take effect as frames run, so
 * tests step time before they look. PoseOf reads the sailor's pose track, and DrawnTop finds how
 * high a hat's visible pixels reach.
 */
using Vantorel.Battle.Player;
using Vantorel.Battle.UI;
using State = Vantorel.Battle.Player.CharacterVisual.State;

namespace Vantorel.Tests;

/// <summary>A sailor and a pet are put through their states.</summary>
public class CharacterVisualTests : StageTest
{
    /// <summary>The opacity of a pixel that the eye does not count as part of a picture.</summary>
    private const byte Faint = 16;

    private readonly CharacterVisual sailor;

    public CharacterVisualTests()
    {
        // The manager goes in first, since hats, pets and colours are looked up through the static
        // members of ResourceManager.
        Scenes.Add(ResourceManagerLayout.Build());
        sailor = Scenes.Add(CharacterVisualLayout.Build()).Get<CharacterVisual>();
    }

    /// <summary>
    /// States are applied from left to right, and a trailing "!" passes clear: true. So "Button
    /// Idle" keeps the button pose, while "Button Idle!" drops it for idle; a move in between
    /// releases it too.
    /// </summary>
    [Theory]
    [InlineData("Moving", "run", "run")]
    [InlineData("Button Idle", "button", "idle")] // another player's sailor is told to idle every frame
    [InlineData("Button Idle!", "idle", "idle")]
    [InlineData("Button Moving Idle", "idle", "idle")]
    [InlineData("Killing Idle", "idle", "idle")]
    [InlineData("Moving Dead Idle", "dead", "disappear")]
    [InlineData("Dead Ghost Moving", "ghost_run", "run")]
    public void States_choose_the_animations(string states, string pose, string petPose)
    {
        var pet = sailor.PetAdd(ItemType.PetBat);

        foreach (var state in states.Split(' '))
        {
            sailor.SetState(Enum.Parse<State>(state.TrimEnd('!')), clear: state.EndsWith('!'));
            Frames(2);
        }

        Seconds(1);
        Assert.Equal((pose, petPose), (PoseOf(sailor), pet.Player.Track(0)!.Animation.Name));
    }

    [Fact]
    public void A_corpse_stays_down_with_its_hat_while_its_ghost_walks_off()
    {
        sailor.SetColor(3);
        var hat = sailor.HatAdd(ResourceManager.ItemGet(ItemType.BlackHat).Template).Single();
        var pet = sailor.PetAdd(ItemType.PetDove);
        sailor.IsLeft = true;
        sailor.SetState(State.Dead);

        // The copy is taken from a sailor already dead and brings its hat, pet and colour along.
        // Removing the copy's pet must leave the sailor's own in place, which the last two
        // assertions check.
        var corpse = Template.Copy(sailor);
        corpse.PetsRemove(destroy: true);
        corpse.SetState(State.Dead);
        corpse.SetOrder(-10);
        Seconds(2);
        sailor.SetState(State.Ghost);
        Seconds(1);

        var fallenHat = corpse.SpriteDrawers.Single();
        Assert.Equal(("dead", "ghost_idle"), (PoseOf(corpse), PoseOf(sailor)));
        // SetColor was called on the sailor only, so the colour must have come with the copy.
        Assert.Same(Picture.Load("sailor/coat").Recoloured(ResourceManager.CharacterColorGet(3)),
            corpse.Skeleton.Player.PictureOf("body"));
        // The fallen hat lies low, to one side and fully opaque, and at -7 is drawn behind the
        // ghost's hat at 1. The ghost's stays up on the head and is see-through.
        Assert.True(fallenHat is { Order: -7, Alpha: 1, Object.Position: { X: > 0.3f, Y: < 0.5f } });
        Assert.True(hat is { Order: 1, Alpha: < 1, Object.Position.Y: > 1 });
        Assert.True(pet.Exists());
        Assert.Empty(corpse.PetContainer.Children);
    }

    [Fact]
    public void Changing_the_pet_keeps_its_object_and_its_time_and_only_the_one_shown_can_be_removed()
    {
        var pet = sailor.PetAdd(ItemType.PetBat);
        Seconds(0.5);
        var time = pet.Player.Track(0)!.Time;
        // Without destroy the pet is only put away, so the next PetAdd can take up the same object
        // with another rig. No frame runs in between, so the time must match exactly.
        sailor.PetsRemove(destroy: false);

        Assert.Same(pet, sailor.PetAdd(ItemType.PetShark));
        Assert.Equal(("pet-shark", time), (pet.Player.Rig!.Name, pet.Player.Track(0)!.Time));
        // Naming a pet that is not the one shown has to change nothing.
        sailor.PetRemove(ItemType.PetBat);
        Assert.True(pet.Object.Active);
        sailor.PetRemove(ItemType.PetShark);
        Assert.False(pet.Object.Active);
    }

    [Fact]
    public void No_hat_reaches_up_to_the_name_over_it_in_any_pose_that_shows_the_name()
    {
        // The name's letters, an em high, are centred on the point that the label follows.
        var lettersBelow = HudLayout.NameSize / 2 * BattleSceneLayout.ViewHeight / Screen.Height;
        // Half the letter height is turned from pixels into world units and taken off the height
        // of the name's centre. This limit comes from constants alone while DrawnTop gives world
        // heights, so moving the sailor would spoil the comparison.
        var clear = CharacterLayout.NameHeightOverHat - lettersBelow;
        var faults = new List<string>();
        foreach (var hat in ResourceManager.ItemsHats)
        {
            sailor.HatRemove();
            var parts = sailor.HatAdd(hat.Template);
            foreach (var pose in new[] { "idle", "run", "button", "kill", "ghost_idle", "ghost_run" })
            {
                var track = sailor.Skeleton.Player.Play(CharacterAnimator.PoseTrack, pose, loop: true);
                var highest = float.MinValue;
                // Steps through one whole loop at sixty frames a second: a pose of 0.5 seconds
                // takes 30 frames. The highest point may fall in any of them.
                for (var frame = 0; frame < track.Animation.Duration * 60; frame++)
                {
                    Frames();
                    highest = MathF.Max(highest, parts.Max(DrawnTop));
                }

                // Faults are collected, not thrown, so one run names every hat and pose that
                // reaches too high.
                if (highest > clear)
                    faults.Add($"{hat.Type} in \"{pose}\" reaches {highest:0.00}, above {clear:0.00}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Where the hat's ink begins, which may lie below the top of its picture.</summary>
    private static float DrawnTop(SpriteRenderer part)
    {
        var (width, height, rgba) = part.Picture!.ToPixels(1);
        // Rows are counted from the top, and the fourth byte of each pixel is its opacity. A
        // picture without a pixel above Faint makes First throw.
        var row = Enumerable.Range(0, height)
            .First(y => Enumerable.Range(0, width).Any(x => rgba[4 * (y * width + x) + 3] > Faint));
        var box = part.Bounds;
        // Only the top is lowered: with the first ink in row 20 of 100, the box keeps 80% of its
        // height and its bottom edge.
        var inked = box with { Height = box.Height * (height - row) / height };
        return inked.Transformed(part.Object.WorldMatrix).Top;
    }

    private static string PoseOf(CharacterVisual visual) =>
        visual.Skeleton.Player.Track(CharacterAnimator.PoseTrack)!.Animation.Name;
}
