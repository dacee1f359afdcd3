namespace Vantorel.Battle.Player;

/// <summary>Builds a sailor, who stands with the feet on the object's origin and faces right.</summary>
public static class CharacterVisualLayout
{
    /// <summary>From the soles to the bare crown, in world units. The tallest hat adds a third.</summary>
    public const float Height = 1.4f;

    /// <summary>A sailor for the world.</summary>
    public static SceneObject Build(string name = "visual") => Build(name, isX4: false);

    /// <summary>A sailor of the given height for the interface, on a rectangle whose pivot is under the feet.</summary>
    public static SceneObject ForScreen(string name, float height)
    {
        var sailor = Build(name, isX4: true).With(new RectNode());
        sailor.LocalScale = new Vector2(height / Height);
        return sailor;
    }

    private static SceneObject Build(string name, bool isX4)
    {
        var skeleton = new RigRenderer(Rig.Load("sailor")) { SortingLayer = SortingLayers.Character };
        skeleton.Player.Play(CharacterAnimator.ColorTrack, ResourceManager.DefaultColorNames[0]);
        skeleton.Player.Play(CharacterAnimator.PoseTrack, "idle", loop: true);

        var hats = new SceneObject("hat")
            .With(new BoneFollower { View = skeleton, Bone = "head", FollowsAlpha = true });
        var pets = new SceneObject("pets").MovedTo(new Vector2(-CharacterAnimator.PetDistance, 0));
        var animator = new CharacterAnimator { Skeleton = skeleton, PetContainer = pets };
        var visual = new CharacterVisual { Animator = animator, HatContainer = hats, PetContainer = pets, IsX4 = isX4 };

        var sailor = new SceneObject(name, new SceneObject("body", hats).With(skeleton), pets)
            .With(visual, animator, new MaskAnchor());
        sailor.Tree().ForEach(node => node.Layer = Layers.Id("character"));
        return sailor;
    }
}
