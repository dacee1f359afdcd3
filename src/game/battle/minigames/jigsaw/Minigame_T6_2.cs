namespace Vantorel.Battle.UI.Minigames.T6_2;

/// <summary>A chart is torn into four. One scrap is in its place, and the player lays the others to it.</summary>
public sealed class Minigame_T6_2 : MiniGameBase
{
    private const float FinishSeconds = 2;

    /// <summary>In the order of their places.</summary>
    public required PuzzlePiece[] Pieces { get; init; }

    public required SceneObject[] SnapPositions { get; init; }

    /// <summary>The picture of each piece while it is loose.</summary>
    public required Picture[] PieceSpriteOutlined { get; init; }

    /// <summary>The picture of each piece once it is placed.</summary>
    public required Picture[] PieceSprite { get; init; }

    /// <summary>Shown when the chart is whole.</summary>
    public required SceneObject FX { get; init; }

    /// <summary>Played on each piece that the player places.</summary>
    public required SceneObject Sparkles { get; init; }

    public float SnapDistance { get; init; } = 100;

    public int Snapped { get; private set; }

    public void OnSnapped()
    {
        if (++Snapped == Pieces.Length)
            StartRoutine(Finish());
    }

    protected override void OnEnable()
    {
        FX.Active = Sparkles.Active = false;
        Snapped = 1;
        foreach (var piece in Pieces)
        {
            piece.Init();
            piece.ResetState();
        }

        var given = Dice.Range(0, Pieces.Length);
        Pieces[given].SnapTo(SnapPositions[given].Position);
    }

    private IEnumerator Finish()
    {
        FX.Active = true;
        yield return Wait.Seconds(FinishSeconds);
        RaiseDone(true);
    }
}
