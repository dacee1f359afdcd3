namespace Vantorel.Screens;

/// <summary>The three full-screen gags. Each starts inactive and holds one <see cref="RigGraphic"/>.</summary>
public static class GagLayouts
{
    /// <summary>A finger to the lips. It plays by itself each time it is shown.</summary>
    public static SceneObject Hush()
    {
        var view = new RigGraphic(Rig.Load("hush")) { RewindsOnEnable = true };
        view.Player.Play(0, "hush");
        return Overlay("hush", view);
    }

    public static SceneObject Kill() => Overlay("kill", new RigGraphic(Rig.Load("kill")));

    public static SceneObject Overboard() => Overlay("overboard", new RigGraphic(Rig.Load("overboard")));

    /// <summary>Sets the killer's pet cheering in the kill overlay; the caller destroys it afterwards.</summary>
    public static SceneObject AddKillersPet(SceneObject killOverlay, ItemType petType)
    {
        var pet = new RigGraphic { Player = { Rig = ResourceManager.ItemGet(petType).SkeletonDataAsset } };
        pet.Player.Play(0, "kill_x4");
        var follower = new BoneFollower { View = killOverlay.FindBelow<RigGraphic>()[0], Bone = "pet_killer" };
        var node = new SceneObject("petKill").With(new RectNode(), pet, follower);
        node.SetParent(killOverlay);
        return node;
    }

    private static SceneObject Overlay(string name, RigGraphic view)
    {
        view.TakesPointer = true;
        return FullScreen(name).Adopt(FullScreen("scene").With(view)).Inactive();
    }

    private static SceneObject FullScreen(string name) =>
        new SceneObject(name).With(new RectNode { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });
}
