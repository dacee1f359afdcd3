/*
 * Loads the shipped rigs, pictures and item list and checks that the names the game uses for them
 * exist, that every animation can be drawn, and that the kill scene is put together correctly. The
 * tests read both the manager built for them and the static lookups of ResourceManager, which have
 * to be filled before a test body runs.
 */
using Vantorel.Battle;
using Vantorel.Screens;

namespace Vantorel.Tests;

/// <summary>Finds a picture, rig, skin, bone or animation that is named but does not exist.</summary>
public class CharacterArtTests : StageTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one starts with a freshly
    /// built manager, even where it reads only static members.
    /// </summary>
    private readonly ResourceManager resources = Scenes.Add(ResourceManagerLayout.Build()).Get<ResourceManager>();

    [Fact]
    public void Every_rig_can_be_read_and_drawn_in_every_animation()
    {
        var view = new RigGraphic();
        Scenes.Add(InterfaceRoot.Create("easel", 0, new SceneObject("rig").With(new RectNode(), view)));

        foreach (var file in Directory.GetFiles(Assets.PathOf("rigs"), "*.json"))
        {
            var rig = view.Player.Rig = Rig.Load(Path.GetFileNameWithoutExtension(file));
            foreach (var animation in rig.AnimationNames)
            {
                // Nothing is asserted here; a rig fails by an exception while it is loaded, played
                // or drawn. Half the duration is chosen so that the shot shows the animation under
                // way and not its first pose.
                view.Player.Play(0, animation).Time = rig.Animation(animation).Duration / 2;
                Shot(nameof(RigGraphic), width: 64, height: 36);
            }
        }
    }

    [Fact]
    public void Every_item_has_the_look_that_its_kind_needs()
    {
        var kinds = Enum.GetValues<ItemType>().Where(type => type.IsHat() || type.IsPet() || type.IsEmotion());

        // The sequences are compared in order, so an item that is missing, listed twice or out of
        // the enum's order fails.
        Assert.Equal(kinds, ResourceManager.ItemsList().Select(item => item.Type));
        Assert.Distinct(ResourceManager.ItemsList().Select(item => item.Icon));
        Assert.All(ResourceManager.ItemsList(), item => Assert.True(item.IconGreyscale.Size.X > 0));
        Assert.All(ResourceManager.ItemsHats, hat => Assert.NotNull(hat.TemplateBig?.Get<SpriteRenderer>().Picture));
        Assert.All(ResourceManager.ItemsPets, pet =>
            AssertPlays(pet.SkeletonDataAsset!, "idle", "idle_x4", "run", "disappear", "kill_x4"));
        // A skin is named by the emotion's distance from ItemType.Emotions: the value three after
        // it needs "emodji_3". The order of the skins counts too.
        Assert.Equal(
            kinds.Where(type => type.IsEmotion()).Select(type => $"emodji_{type - ItemType.Emotions}"),
            resources.EmotionSkeletonDataAssset.SkinNames);
        Assert.Throws<KeyNotFoundException>(() => ResourceManager.ItemGet(ItemType.None));
    }

    [Fact]
    public void Every_colour_paints_every_scene_and_the_scenes_last_as_long_as_they_are_shown()
    {
        Assert.Equal(12, resources.CharacterColors.Distinct().Count());
        // The colour names double as animation names: "color_purple" has to exist in the sailor
        // and overboard rigs, and in the kill rig with "_killer" and "_victim" added.
        Assert.All(resources.ColorNames, colour =>
        {
            AssertPlays(Rig.Load("sailor"), colour, "idle_simple", "ghost_idle");
            AssertPlays(Rig.Load("kill"), $"{colour}_killer", $"{colour}_victim");
            AssertPlays(Rig.Load("overboard"), colour);
        });

        // These durations are compared exactly, so an animation that is retimed needs its number
        // changed here as well.
        Assert.Equal(1.5f, resources.EmotionSkeletonDataAssset.Animation("emodji").Duration);
        Assert.Equal(3.75f, Rig.Load("hush").Animation("hush").Duration);
        Assert.Equal(2.333f, Rig.Load("kill").Animation("kill_piano").Duration);
        Assert.All(["piano", "toilet", "weight"], load =>
            Assert.Equal(5.091f, Rig.Load("overboard").Animation($"overboard_{load}").Duration));
    }

    [Fact]
    public void The_kill_scene_paints_killer_and_victim_apart_and_stands_the_pet_by_the_killer()
    {
        var overlay = GagLayouts.Kill();
        Scenes.Add(InterfaceRoot.Create("screens", 0, overlay));
        overlay.Active = true;
        var scene = overlay.FindBelow<RigGraphic>().Single().Player;

        // The three tracks run at once: two set the colours of killer and victim, the third moves
        // them.
        scene.Play(0, "color_purple_killer");
        scene.Play(1, "color_yellow_victim");
        scene.Play(2, "kill_piano");
        var pet = GagLayouts.AddKillersPet(overlay, ItemType.PetShark);
        Seconds(0.9);
        Shot("KillAnimation");

        var coat = Picture.Load("sailor/coat");
        // Assert.Same compares references, so it holds only while Recoloured hands out one shared
        // picture per colour. Colours 1 and 4 are the purple and yellow played above.
        Assert.Same(coat.Recoloured(ResourceManager.CharacterColorGet(1)), scene.PictureOf("body_killer"));
        Assert.Same(coat.Recoloured(ResourceManager.CharacterColorGet(4)), scene.PictureOf("body_victim"));
        // The rig measures from the middle of the screen and the pet from its corner, hence the
        // added half screen; one unit of difference is allowed.
        Assert.InRange(Vector2.Distance(Screen.Size / 2 + scene.PositionOf("pet_killer"), pet.Position), 0, 1);
    }

    [Fact]
    public void The_lookups_outlive_a_second_manager_that_destroys_itself()
    {
        // The second manager is built after the first and destroyed, and the static lookups must
        // still lead to the first one's items.
        Scenes.Add(ResourceManagerLayout.Build()).DestroyNow();

        Assert.Same(resources.Items, ResourceManager.ItemsList());
        Assert.EndsWith("electricity", ResourceManager.SabotagetOnSpriteGet(SabotageType.Electricity).Name);
    }

    private static void AssertPlays(Rig rig, params string[] animations) =>
        Assert.All(animations, animation => Assert.Contains(animation, rig.AnimationNames));
}
