namespace Vantorel.Battle.UI.Minigames;

/// <summary>A chore that asks for nothing but patience: it plays one animation and succeeds.</summary>
public sealed class SimpleSkeletonMiniGame : MiniGameBase
{
    private const int ChoreTrack = 0;
    private const int CoatTrack = 1;

    public required string AnimationName { get; init; }
    public required RigGraphic SkeletonView { get; init; }

    protected override void OnEnable() => StartRoutine(Play());

    private IEnumerator Play()
    {
        var coat = BattleController.Player.Exists() ? BattleController.PlayerData.ColorIndex : 0;
        SkeletonView.Player.Play(CoatTrack, ResourceManager.DefaultColorNames[coat]);
        yield return Wait.Seconds(SkeletonView.Player.Play(ChoreTrack, AnimationName).Animation.Duration);
        RaiseDone(true);
    }
}
