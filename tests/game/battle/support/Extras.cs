using Vantorel.Battle;

namespace Vantorel.Tests.Battle;

/// <summary>Players who exist on one device alone, and are cheaper than whole games. To be used inside that game.</summary>
internal static class Extras
{
    /// <summary>Brings a player ashore on this device, at the quay's place for the id and in the colour of its number.</summary>
    public static void Board(int id, BattleUserData user) => GameEvents.Raise(new GameEvent(GameEventType.PlayerJoined)
    {
        IsLocal = true,
        SourceID = id,
        IntValue = id,
        Vector = new Vector3(float.NaN),
        UserData = user,
    });
}
