namespace Vantorel.Battle;

/// <summary>
/// Limits how many events of one kind are heard from one player in a second. Some are answered, so a flood that stays
/// just within the relay's limit would otherwise get those who answer it cut off instead of its sender.
/// </summary>
internal sealed class Allowance
{
    /// <summary>More than a player can send by hand in the time for which a device can lag.</summary>
    private const int MostPerSecond = 50;

    private readonly Dictionary<(GameEventType Kind, int Sender), int> heard = [];
    private float renewalTime;

    /// <summary>
    /// Counts the event, and tells whether it is still within its sender's allowance; what is not is counted among the
    /// faults too.
    /// </summary>
    public bool Covers(GameEvent received, PeerFaults faults)
    {
        if (received.Type == GameEventType.Move)
            return true;

        if (Clock.Time >= renewalTime)
        {
            heard.Clear();
            renewalTime = Clock.Time + 1;
        }

        // The kinds without a source name their sender as the target.
        var key = (received.Type, received.SourceID == GameEvent.EmptyID ? received.TargetID : received.SourceID);
        if ((heard[key] = heard.GetValueOrDefault(key) + 1) <= MostPerSecond)
            return true;

        faults.Note(PeerFaults.SenderOf(received), (byte)received.Type, $"more than {MostPerSecond} of a kind in a second");
        return false;
    }
}
