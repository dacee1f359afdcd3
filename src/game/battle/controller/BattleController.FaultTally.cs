namespace Vantorel.Battle;

// The tally of what the others sent that could not be taken: one for the quay, and one for the battle.
public sealed partial class BattleController
{
    /// <summary>Tells what was counted on the quay, and counts the battle on its own from here.</summary>
    private void BeginFaultTally() => TellTally(peerFaults.BeginBattle());

    private static void TellTally(string? tally)
    {
        if (tally is null)
            return;

        Log.Warning(tally);
        if (Root.Exists())
            GameController.CrashLog(tally);
    }
}
