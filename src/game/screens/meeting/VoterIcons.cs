using Vantorel.Battle;

namespace Vantorel.Screens;

/// <summary>The little sailors that stand for votes.</summary>
internal static class VoterIcons
{
    private const float Size = 50;

    /// <summary>Adds a voter's icon to a row, unless the voter has left the ship.</summary>
    public static void Add(SceneObject row, int voterId)
    {
        if (BattleController.Players.Find(voterId) is { } voter)
            row.Adopt(Ui.Picture("vote", ResourceManager.CharacterSmallIconGet(voter.ColorIndex)).Size(Size));
    }
}
