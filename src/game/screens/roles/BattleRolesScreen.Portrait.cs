using Vantorel.Battle;
using Vantorel.Battle.Player;

namespace Vantorel.Screens;

// The group portrait: the whole crew as a sailor knows it, or the impostors alone.
public sealed partial class BattleRolesScreen
{
    /// <summary>How many players are drawn.</summary>
    public int AllCount { get; set; } = 10;

    /// <summary>Whether the stand-ins that are drawn outside a battle are ghosts.</summary>
    public bool IsGhost { get; set; }

    public void DrawPlayers()
    {
        Controls.Crewmates.Active = !isImpostor;
        Controls.Impostors.Active = isImpostor;

        // The sitters are collected before AllCount changes, since StandIns reads it; the group is
        // then chosen by the new count.
        Sitter[] sitters = [.. BattleController.Exists ? SittersAboard() : StandIns()];
        AllCount = sitters.Length;

        // The last slot is the foremost.
        var slots = isImpostor ? ShowImpostorGroup() : ShowCrewGroup();
        // Reversed, so that sitter 0 takes the foremost slot. Seven crewmates use the odd group of
        // nine and leave its two rearmost slots off; sitters beyond the last slot are not drawn.
        foreach (var (place, slot) in Enumerable.Reverse(slots).Index())
        {
            slot.Object.Active = place < sitters.Length;
            if (slot.Object.Active)
                Pose(slot, sitters[place]);
        }
    }

    private static void Pose(CharacterVisual slot, Sitter sitter)
    {
        var rig = slot.Skeleton.Player;
        rig.Play(CharacterAnimator.ColorTrack, ResourceManager.ColorNameFromIndex(sitter.Color % Players.ColorCount));
        // Speed 0 holds the sailor still in the pose.
        rig.Play(CharacterAnimator.PoseTrack, sitter.IsDead ? "ghost_idle" : "idle_simple", loop: true).Speed = 0;

        // Slots are reused between showings, so the last pet and hat must go even if the new
        // sitter has none.
        slot.PetsRemove(destroy: true);
        if (sitter.Outfit.Pet.IsPet())
            slot.PetAddGraphic(sitter.Outfit.Pet);

        slot.HatRemove();
        if (sitter.Outfit.Hat.IsHat())
            slot.HatAdd(ResourceManager.ItemGet(sitter.Outfit.Hat).TemplateBig);
    }

    /// <summary>
    /// An impostor gets the impostors only, a crewmate gets everyone. False sorts before true, so
    /// the local player comes first and lands at the point of the wedge.
    /// </summary>
    private IEnumerable<Sitter> SittersAboard() =>
        from player in BattleController.Players.Data
        where player.IsImpostor || !isImpostor
        orderby player.ID != BattleController.MyID, player.ID
        select new Sitter(player.ColorIndex, player.IsDead, player.UserData.VisualInfo);

    private IEnumerable<Sitter> StandIns() => Enumerable.Range(0, AllCount).Select(color =>
        new Sitter(color, IsGhost, new CharacterVisualInfo { Hat = ItemType.BlackHat, Pet = ItemType.PetVirus }));

    private CharacterVisual[] ShowCrewGroup()
    {
        var isOdd = int.IsOddInteger(AllCount);
        (Controls.CrewmatesOdd.Active, Controls.CrewmatesEven.Active) = (isOdd, !isOdd);
        return isOdd ? Controls.CrewmatesOddVisuals : Controls.CrewmatesEvenVisuals;
    }

    /// <summary>
    /// The largest group has four slots, so a fifth impostor gets none; a count below 1 throws.
    /// </summary>
    private CharacterVisual[] ShowImpostorGroup()
    {
        var (group, slots) = AllCount switch
        {
            1 => (Controls.Impostors1, Controls.Impostors1Visual),
            2 => (Controls.Impostors2, Controls.Impostors2Visual),
            3 => (Controls.Impostors3, Controls.Impostors3Visual),
            >= 4 => (Controls.Impostors4, Controls.Impostors4Visual),
            _ => throw new InvalidOperationException("Impostors allcount"),
        };
        foreach (var each in Controls.Impostors.Children)
            each.Active = each == group;

        return slots;
    }

    private readonly record struct Sitter(int Color, bool IsDead, CharacterVisualInfo Outfit);
}
