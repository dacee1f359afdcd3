using Vantorel.Battle.Player;
using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>The player's own sailor stands in the scanner until the picture is taken.</summary>
public sealed class Minigame_T3_1_p2 : MiniGameBase
{
    internal const string PlayTrigger = "play";
    internal const float ScanSeconds = 1.5f;
    internal const float FlashSeconds = 0.5f;

    private const int StandInColor = 1;

    public required Animator Animator { get; init; }

    private static Dressing Dressing => GameController.Instance.ScreenManager.Dressing;

    private static CharacterVisual DressingVisual => Dressing.Visual;

    protected override void OnEnable() => StartRoutine(Scan());

    private IEnumerator Scan()
    {
        var dressing = Dressing;
        dressing.GlobalLight.Object.Active = false;
        dressing.Open();
        try
        {
            DressingVisual.SetColor(BattleController.Exists ? BattleController.PlayerData.ColorIndex : StandInColor);
            yield return Wait.Seconds(ScanSeconds);
            Animator.SetTrigger(PlayTrigger);
            yield return Wait.Seconds(FlashSeconds);
        }
        finally
        {
            // Also when the game is closed halfway: the preview is shared with the screens.
            dressing.Close();
            dressing.GlobalLight.Object.Active = true;
        }

        RaiseDone(true);
    }
}
