/*
 * Turns presses in the field into shots and counts the ducks they hit. OnUpdate aims the gun and
 * starts a Shoot routine for each valid press; the routine flies a pooled bullet, shows a splash
 * and passes a hit to SetScore, which redraws the slots and reports the win. Several routines can
 * run at once, sharing the pools and the score.
 */
using Tamsel;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>Hit five rubber ducks with the water cannon. The score lasts from one opening to the next.</summary>
public sealed class Minigame_T5_3 : MiniGameBase
{
    public const int Goal = 5;
    public const float SplashSeconds = 1;

    private ObjectPool splashPool = null!;
    private ObjectPool bulletPool = null!;
    /// <summary>
    /// Stays within 0 to Goal, because SetScore clamps each value it stores.
    /// </summary>
    private int score;

    /// <summary>A slot that is still to be earned, then an earned one.</summary>
    public required Picture[] ScoreSprites { get; init; }

    public Label ScoreText { get; set; } = null!;
    public required Image[] ScoreImages { get; init; }

    /// <summary>It points left when it is not turned.</summary>
    public RectNode Gun { get; set; } = null!;

    public RectNode GunFire { get; set; } = null!;
    public required RectNode Field { get; init; }
    public RectNode BulletHolder { get; set; } = null!;
    public float GunAngleMin { get; set; }
    public float GunAngleMax { get; set; }
    public float BulletSpeed { get; set; }
    public required SceneObject SplashTemplate { get; init; }
    public required SceneObject BulletTemplate { get; init; }
    public required DuckController[] Ducks { get; init; }

    /// <summary>
    /// A value of 3 fills slots 0 to 2 and shows "3/5". A hit that lands after the last one needed
    /// is clamped to Goal, and WinOnce keeps it from reporting again.
    /// </summary>
    public void SetScore(int value)
    {
        score = Math.Clamp(value, 0, Goal);
        foreach (var (slot, image) in ScoreImages.Index())
            image.Picture = ScoreSprites[slot < score ? 1 : 0];
        ScoreText.Text = $"{score}/{Goal}";
        if (score == Goal)
            WinOnce();
    }

    protected override void OnCreate()
    {
        splashPool = new ObjectPool(SplashTemplate, Field.Object);
        bulletPool = new ObjectPool(BulletTemplate, BulletHolder.Object);
        // Set here and not in OnEnable, which is why the score outlives a closing.
        SetScore(0);
    }

    // Closing the game ended the routines that would have put these away.
    protected override void OnEnable()
    {
        // The flights are stopped before the bullets go back, or an old tween could still move a
        // bullet that has been spawned again.
        bulletPool.ActiveObject.ForEach(Tween.StopAll);
        bulletPool.DespawnAllActiveObjects();
        splashPool.DespawnAllActiveObjects();
    }

    protected override void OnUpdate()
    {
        // Taken from pointer to gun, because the unturned gun points left: a pointer straight to
        // the left gives 0.
        var aim = (Gun.Object.Position - Input.PointerPosition).Angle();
        Gun.Object.LocalRotation = Math.Clamp(aim, GunAngleMin, GunAngleMax);
        // A press on no duck still fires and splashes; one on two ducks at once is ignored.
        if (Input.PointerDown && Field.ContainsMouse()
            && Array.FindAll(Ducks, duck => duck.ContainsMouse()) is { Length: <= 1 } aimedAt)
        {
            // The duck is settled at the press, so its drifting on during the flight does not
            // matter.
            StartRoutine(Shoot(Input.PointerPosition, aimedAt.FirstOrDefault()));
        }
    }

    private IEnumerator Shoot(Vector2 target, DuckController? duck)
    {
        var muzzle = GunFire.Object.Position;
        // A constant speed: 600 units at 3000 a second take 0.2 seconds.
        var seconds = Vector2.Distance(muzzle, target) / BulletSpeed;
        var bullet = bulletPool.Spawn(muzzle, (muzzle - target).Angle());
        bullet.SendToBack();
        bullet.MoveTo(target, seconds).Eased(Ease.Linear);
        yield return Wait.Seconds(seconds);

        bulletPool.Despawn(bullet);
        var splash = splashPool.Spawn(target);
        // The score is read at the landing, not at the press, so shots that overlap add up.
        if (duck is not null && duck.OnShot())
            SetScore(score + 1);
        yield return Wait.Seconds(SplashSeconds);

        splashPool.Despawn(splash);
    }
}
