namespace Vantorel.Battle.UI.Minigames.T11_1;

/// <summary>One clamp of the charger. It gapes while it is held, and stays for good on the terminal it bites.</summary>
public sealed class ClipController : DraggablePiece, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The animator's parameter, a <see cref="ClipState"/>.</summary>
    public const string StateParameter = "state";

    public const int Loose = -1;

    private const float LowestScreenY = 200;

    /// <summary>Any higher, and a clamp could be let go out of sight and reach.</summary>
    private const float HighestScreenY = 880;

    /// <summary>The terminal that the clamp is on, or <see cref="Loose"/>.</summary>
    public int Position { get; private set; } = Loose;

    public bool IsOnTerminal => Position != Loose;

    protected override bool CanDrag => !IsOnTerminal;

    private Minigame_T11_1 Game => Object.FindAbove<Minigame_T11_1>()!;

    public void OnPointerDown(Pointer pointer) => Show(IsOnTerminal ? ClipState.Biting : ClipState.Held);

    public void OnPointerUp(Pointer pointer) => ShowAtRest();

    public void PutBack()
    {
        ReturnToStart();
        Position = Loose;
        ShowAtRest();
    }

    protected override void OnTaken() => Show(ClipState.Held);

    protected override Vector2 Constrain(Vector2 wanted) => new(
        Math.Clamp(wanted.X, Game.LeftBorder.Position.X, Game.RightBorder.Position.X),
        Math.Clamp(wanted.Y, LowestScreenY, HighestScreenY));

    protected override void OnDropped()
    {
        Position = Game.TrySnap(this);
        Game.UpdateState();
        ShowAtRest();
    }

    private void ShowAtRest() => Show(IsOnTerminal ? ClipState.Biting : ClipState.Loose);

    private void Show(ClipState state) => Object.Get<Animator>().SetInt(StateParameter, (int)state);
}
