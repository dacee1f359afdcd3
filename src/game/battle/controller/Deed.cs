/*
 * Names achievements by a pair of numbers and reports them to the game controller. Single deeds
 * are the fixed values below, while OfBattle works out the set that a finished battle earns.
 * Either way nothing is counted until Count is called on the deed.
 */
namespace Vantorel.Battle;

/// <summary>Something that an achievement counts, by its group and number in the catalogue.</summary>
internal readonly record struct Deed(int Group, int Number)
{
    public static readonly Deed Voted = new(GeneralGroup, 4);
    public static readonly Deed Chatted = new(GeneralGroup, 5);
    public static readonly Deed Sabotaged = new(ImpostorGroup, 4);
    public static readonly Deed Killed = new(ImpostorGroup, 5);
    public static readonly Deed FinishedTask = new(CrewGroup, 4);
    public static readonly Deed Repaired = new(CrewGroup, 5);
    public static readonly Deed Died = new(GhostGroup, 1);
    public static readonly Deed WorkedAsGhost = new(GhostGroup, 2);
    public static readonly Deed Bought = new(ShoreGroup, 1);
    public static readonly Deed WatchedAdvertForPay = new(ShoreGroup, 2);

    private const int GeneralGroup = 1;
    private const int ImpostorGroup = 2;
    private const int CrewGroup = 3;
    private const int GhostGroup = 4;
    private const int FriendsGroup = 5;
    private const int ShoreGroup = 6;
    private const int ColorGroup = 7;

    /// <summary>
    /// These numbers hold in the general, role and friends groups; the ghost and shore groups use 1
    /// and 2 for deeds of their own.
    /// </summary>
    private const int Played = 1;
    private const int Won = 2;
    private const int Lost = 3;

    /// <summary>What a battle that was played to its end counts for.</summary>
    public static IEnumerable<Deed> OfBattle(bool won, bool isImpostor, bool isPrivate, int colorIndex)
    {
        var role = isImpostor ? ImpostorGroup : CrewGroup;
        int[] groups = isPrivate ? [GeneralGroup, role, FriendsGroup] : [GeneralGroup, role];
        foreach (var group in groups)
        {
            yield return new Deed(group, Played);
            yield return new Deed(group, won ? Won : Lost);
        }

        // Colours count from 1 in their group, and an index out of range is clamped to the nearest
        // end. A private battle won by an impostor with colorIndex 2 gives 1/1, 1/2, 2/1, 2/2,
        // 5/1, 5/2 and 7/3.
        yield return new Deed(ColorGroup, Math.Clamp(colorIndex + 1, 1, Player.Players.ColorCount));
    }

    public Routine Count() => GameController.Instance.AchievementAdd(Group, Number);
}
