namespace Vantorel.Battle.Player;

// The pet that keeps the sailor company: a lively one, or a still picture for a group portrait.
public sealed partial class CharacterVisual
{
    private const int PetOrder = 2;

    private PetController? pet;
    private ItemType petType;
    private RigGraphic? petGraphic;

    // A fallen sailor is still told to idle, which must not bring back the pet that has just vanished.
    private PetController? LivelyPet => pet.Exists() && !Animator.Dead ? pet : null;

    /// <summary>Shows a pet, in the same object and at the same point of its idling as the one before.</summary>
    public RigRenderer PetAdd(ItemType petType)
    {
        var rig = ResourceManager.ItemGet(petType).SkeletonDataAsset;
        if (!pet.Exists())
        {
            var view = new RigRenderer { SortingLayer = SortingLayerId };
            pet = new PetController { Animator = view };
            PetContainer.Adopt(new SceneObject("pet") { Layer = Skeleton.Object.Layer }.With(view, pet));
        }

        var player = pet.Animator.Player;
        var time = player.Track(0)?.Time ?? 0;
        this.petType = petType;
        pet.Animator.Order = PetOrder;
        pet.Object.Active = true;
        player.Rig = rig;
        pet.SetIdle(IsX4);
        player.Track(0)!.Time = time;
        return pet.Animator;
    }

    /// <summary>Hides the pet if it is of the given kind.</summary>
    public void PetRemove(ItemType petType)
    {
        if (petType == this.petType)
            HidePet();
    }

    public void PetsRemove(bool destroy)
    {
        HidePet();
        petGraphic?.Object.Destroy();
        petGraphic = null;
        if (destroy)
        {
            DestroyChildren(PetContainer);
            pet = null;
        }
    }

    /// <summary>Shows a pet that holds still.</summary>
    public RigGraphic PetAddGraphic(ItemType petType)
    {
        petGraphic = new RigGraphic { Player = { Rig = ResourceManager.ItemGet(petType).SkeletonDataAsset } };
        petGraphic.Player.Play(0, "idle_x4", loop: true).Speed = 0;
        var node = new SceneObject("pet") { LocalScale = new Vector2(RigRenderer.WorldUnit) };
        PetContainer.Adopt(node.With(new RectNode(), petGraphic));
        return petGraphic;
    }

    private void HidePet()
    {
        petType = ItemType.None;
        if (pet.Exists())
            pet.Object.Active = false;
    }
}
