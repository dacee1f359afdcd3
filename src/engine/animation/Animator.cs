/*
 * Steps through the states of a machine and writes the tracks of the current clip into the scene
 * objects. `Enter` binds each track to its node along with the value found there, `Pose` writes
 * the values for the current time, and `Leave` puts the found values back. Each `OnAnimate` takes
 * at most one open way, then advances the time, poses and reports the events passed.
 */
namespace Vantorel.Engine;

/// <summary>
/// Plays a <see cref="StateMachine"/>. Disabling it clears its parameters and takes it back to its first state.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>
    /// Bools, ints and floats share this one store, so a name set to true reads as 1; an unset name
    /// reads as 0 or false.
    /// </summary>
    private readonly Dictionary<string, float> parameters = [];
    private readonly HashSet<string> triggers = [];
    private readonly List<(ClipTrack Track, SceneObject Node, float AtRest)> bound = [];
    [NotCopied] private StateMachine.State? current;
    [NotCopied] private float time;

    public StateMachine Machine { get; set; } = new();

    /// <summary>The name of the state being played; empty while disabled.</summary>
    public string State => current?.Name ?? "";

    /// <summary>
    /// False without a state. A looping clip stays true after its first lap, because `time` runs on
    /// unwrapped.
    /// </summary>
    internal bool HasPlayed => time >= current?.Clip.Length;

    /// <summary>An animator that plays one clip whenever it is enabled.</summary>
    public static Animator Playing(Clip clip) => new() { Machine = new StateMachine().Add("play", clip) };

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public void SetInt(string name, int value) => parameters[name] = value;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetTrigger(string name) => triggers.Add(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    /// <summary>Clears a trigger and tells whether it was set.</summary>
    public bool TakeTrigger(string name) => triggers.Remove(name);

    /// <summary>Starts a state at once, whatever the ways say.</summary>
    public void Play(string state) => Enter(Machine.Find(state));

    protected override void OnEnable()
    {
        if (current is null && Machine.States.Count > 0)
            Enter(Machine.States[0]);
    }

    protected override void OnDisable()
    {
        Leave();
        parameters.Clear();
        triggers.Clear();
    }

    protected override void OnAnimate()
    {
        foreach (var way in Machine.Ways)
        {
            // `From` is tested first because asking a trigger's way uses the trigger up; one meant
            // for another state must stay set.
            if ((way.From is null || ReferenceEquals(way.From, current)) && way.IsOpen(this))
            {
                Enter(way.To);
                break;
            }
        }

        // A clip that does not loop takes one step beyond its length, which reports an event lying
        // exactly at its end.
        if (current is { Clip: var clip } && (clip.Loops || time <= clip.Length))
        {
            var before = time;
            time += Clock.Delta;
            Pose();
            Report(clip, before, time);
        }
    }

    private void Enter(StateMachine.State state)
    {
        // The old values must be back before the new tracks read theirs, or a leftover pose would
        // be taken for the value at rest.
        Leave();
        (current, time) = (state, 0);
        foreach (var track in state.Clip.Tracks)
        {
            var node = track.Path == "" ? Object : Object.Child(track.Path);
            bound.Add((track, node, track.Read(node)));
        }

        Pose();
    }

    private void Leave()
    {
        foreach (var (track, node, rest) in bound)
            track.Write(node, rest);

        bound.Clear();
        current = null;
    }

    private void Pose()
    {
        var clip = current!.Clip;
        // The phase is a share of the length: 0.25 of a 2-second clip shifts the pose by 0.5
        // seconds. Events are not shifted.
        var phase = current.Phase is null ? 0 : GetFloat(current.Phase) * clip.Length;
        var at = clip is { Loops: true, Length: > 0 }
            ? Maths.Wrap(time + phase, clip.Length)
            : MathF.Min(time, clip.Length);
        // Counted by index because a write that leads to `Leave` empties the list, which would
        // make a foreach throw.
        for (var index = 0; index < bound.Count; index++)
        {
            var (track, node, rest) = bound[index];
            track.Write(node, track.ValueAt(at) + (track.Relative ? rest : 0));
        }
    }

    private void Report(Clip clip, float from, float until)
    {
        foreach (var data in clip.Events)
        {
            // Finds the event's first lap at or after `from`. With length 2, an event at 0.5 and a
            // step from 4.4 to 4.6, laps is 2 and the event is due at 4.5. Leaving out `until`
            // keeps adjoining steps from reporting it twice.
            var laps = clip.Loops ? MathF.Ceiling((from - data.Time) / clip.Length) : 0;
            var due = data.Time + laps * clip.Length;
            if (due >= from && due < until)
            {
                Object.Tell<IAnimationListener, AnimationEvent>(
                    data, static (listener, data) => listener.OnEvent(data));
            }
        }
    }
}
