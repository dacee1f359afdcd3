namespace Vantorel.Battle.UI.Minigames;

/// <summary>Build the burger, layer by layer. What is on the plate stays there from one opening to the next.</summary>
public sealed class BurgerMiniGameBehaviour : MiniGameBase
{
    private const float RefusalSeconds = 1;

    /// <summary>Covers the game and swallows the pointer.</summary>
    public required SceneObject Blocker { get; init; }

    public required SceneObject TaskFailed { get; init; }

    public void FinishGame() => RaiseDone(true);

    /// <summary>Refuses a layer that came out of turn. The game goes on.</summary>
    public void Fail() => StartRoutine(Refuse());

    protected override void OnEnable() => ShowRefusal(false);

    private IEnumerator Refuse()
    {
        ShowRefusal(true);
        yield return Wait.Seconds(RefusalSeconds);
        ShowRefusal(false);
    }

    private void ShowRefusal(bool shown) => Blocker.Active = TaskFailed.Active = shown;
}
