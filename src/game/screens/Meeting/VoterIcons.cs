using Tamsel;
using Vantorel.Battle;

namespace Vantorel.Screens;

/// <summary>The little sailors that stand for votes.</summary>
internal static class VoterIcons
{
    public const float Size = 50;

    /// <summary>Replaces what a row holds by one icon for each voter who is still aboard.</summary>
    public static void Show(SceneObject row, IEnumerable<int> voterIds)
    {
        row.DestroyAllChildren();
        foreach (var id in voterIds)
        {
            if (BattleController.Players.Find(id) is { } voter)
                row.Adopt(Ui.Picture("vote", ResourceManager.CharacterSmallIconGet(voter.ColorIndex)).Size(Size));
        }
    }
}
