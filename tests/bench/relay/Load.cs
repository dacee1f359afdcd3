namespace Vantorel.Bench;

/// <summary>What one crowd of rooms made of the relay, and how much of the machine it took.</summary>
/// <param name="Lost">Moves that did not come, or came out of order.</param>
/// <param name="Rate">Moves a second that each player managed to send.</param>
/// <param name="PlayerCores">Cores that the players' process kept busy while they sent.</param>
/// <param name="ServerCores">Cores that the server kept busy meanwhile.</param>
internal sealed record Load(
    int Rooms, long Lost, double Median, double P99, double Rate, double PlayerCores, double ServerCores)
{
    public const string Held = "at 60 moves a second each, none lost, 99% under 50 ms";

    private const double HeldP99Milliseconds = 50;

    // The players' own pace, less what waiting for the last of them costs at the end.
    private const double HeldRate = 59;

    /// <summary>The players kept their pace, nothing was lost, and hardly a move came late.</summary>
    public bool IsHeld => Rate >= HeldRate && Lost == 0 && P99 < HeldP99Milliseconds;

    public override string ToString() =>
        $"{Rooms} rooms: {Lost} lost, median {Median:0.#} ms, 99th percentile {P99:0.#} ms, {Rate:0.#} sent a "
        + $"second each, on {PlayerCores:0.#} cores for the players and {ServerCores:0.#} for the server";
}
