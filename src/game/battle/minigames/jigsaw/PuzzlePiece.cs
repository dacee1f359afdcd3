namespace Vantorel.Battle.UI.Minigames.T6_2;

/// <summary>One scrap of the chart. It lies askew until it is taken, and for good once it is on its place.</summary>
public sealed class PuzzlePiece : DraggablePiece
{
    private const float StraightenSeconds = 0.15f;

    private Minigame_T6_2 game = null!;
    private bool isSnapped;

    /// <summary>Which of the game's places and pictures are this piece's.</summary>
    public required int Index { get; init; }

    /// <summary>The degrees by which the loose piece is turned.</summary>
    public required float Tilt { get; init; }

    public required Image Paper { get; init; }

    public required SceneObject Shadow { get; init; }

    protected override bool CanDrag => !isSnapped;

    public void Init()
    {
        game ??= Object.FindAbove<Minigame_T6_2>()!;
        RememberStart();
    }

    public void ResetState()
    {
        ReturnToStart();
        RestoreOrder();
        Show(snapped: false);
    }

    public void SnapTo(Vector2 position)
    {
        Tween.StopAll(Object);
        Object.Position = position;
        Object.SendToBack();
        Show(snapped: true);
    }

    protected override void OnTaken() => Object.TurnTo(0, StraightenSeconds);

    protected override void OnDropped()
    {
        var place = game.SnapPositions[Index];
        if (!IsNear(place, game.SnapDistance))
        {
            ResetState();
            return;
        }

        game.OnSnapped();
        SnapTo(place.Position);
        game.Sparkles.PlayAt(place.Position);
    }

    private void Show(bool snapped)
    {
        isSnapped = snapped;
        Paper.Picture = (snapped ? game.PieceSprite : game.PieceSpriteOutlined)[Index];
        Shadow.Active = !snapped;
        Object.LocalRotation = snapped ? 0 : Tilt;
    }
}
