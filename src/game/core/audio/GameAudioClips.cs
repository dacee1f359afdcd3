/*
 * Requests every clip by name in the property initializers, so a new instance already has the
 * clips that AudioManager's selectors pick from. Footsteps are arrays, one for each floor
 * material, from which AudioManager.StepPlay takes a random clip.
 */
namespace Vantorel;

/// <summary>Every sound of the game. Callers pick one with a selector and hold none themselves.</summary>
public sealed class GameAudioClips : Component
{
    /// <summary>
    /// Shared by all floors: raising it makes Steps ask for a further numbered clip of every
    /// material.
    /// </summary>
    private const int StepsPerFloor = 4;

    public SoundClip UIClick { get; init; } = SoundClip.Load("ui-click");
    public SoundClip ReportStart { get; init; } = SoundClip.Load("report-start");
    public SoundClip[] StepsWood { get; init; } = Steps("wood");
    public SoundClip[] StepsConcrete { get; init; } = Steps("concrete");
    public SoundClip[] StepsMetal { get; init; } = Steps("metal");
    public SoundClip[] StepsGrid { get; init; } = Steps("grid");
    public SoundClip[] StepsTextile { get; init; } = Steps("textile");
    public SoundClip[] StepsSoil { get; init; } = Steps("soil");
    public SoundClip VentEnter { get; init; } = SoundClip.Load("vent-enter");
    public SoundClip VentExit { get; init; } = SoundClip.Load("vent-exit");
    public SoundClip MainMusic { get; init; } = SoundClip.Load("main-music");
    public SoundClip Win { get; init; } = SoundClip.Load("win");
    public SoundClip Lose { get; init; } = SoundClip.Load("lose");
    public SoundClip PlayerJoined { get; init; } = SoundClip.Load("player-joined");
    public SoundClip Kill { get; init; } = SoundClip.Load("kill");
    public SoundClip Sabotage { get; init; } = SoundClip.Load("sabotage");

    /// <summary>
    /// Numbers start at 1, so "wood" asks for step-wood-1 up to step-wood-4.
    /// </summary>
    private static SoundClip[] Steps(string floor) =>
        [.. Enumerable.Range(1, StepsPerFloor).Select(number => SoundClip.Load($"step-{floor}-{number}"))];
}
