namespace Vantorel.Engine;

/// <summary>Plays a rig's animations on numbered tracks; a higher track wins over a lower one.</summary>
[CopiedWithOwner]
public sealed partial class RigPlayer
{
    private List<RigTrack?> tracks = [];
    private float mixTime;
    private float mixDuration;

    /// <summary>Setting it clears the tracks and the skin.</summary>
    public Rig? Rig
    {
        get;
        set
        {
            field = value;
            Skin = null;
            ClearTracks();
        }
    }

    /// <summary>The set of pictures that the bones wear, or none for their own.</summary>
    public string? Skin
    {
        get;
        set
        {
            skinParts = value is null ? [] : Loaded.Skin(value);
            field = value;
            posed = false;
        }
    }

    private Rig Loaded => Rig ?? throw new InvalidOperationException("The player has no rig.");

    /// <summary>What is on a track now.</summary>
    public RigTrack? Track(int track) => track < tracks.Count ? tracks[track] : null;

    /// <summary>Replaces what is on the track, blending into the new over <paramref name="mix"/> seconds.</summary>
    public RigTrack Play(int track, string animation, bool loop = false, float mix = 0)
    {
        var run = new RigTrack { Animation = Loaded.Animation(animation), Loop = loop };
        if (mix > 0)
            RememberPose();

        (mixTime, mixDuration, posed) = (0, mix, false);
        while (tracks.Count <= track)
            tracks.Add(null);

        return tracks[track] = run;
    }

    /// <summary>Plays an animation after those on the track; a loop before it finishes its round.</summary>
    public RigTrack Queue(int track, string animation, bool loop = false)
    {
        var last = Track(track);
        while (last?.Next is { } next)
            last = next;

        return last is null or { Loop: false, IsComplete: true }
            ? Play(track, animation, loop)
            : last.Next = new RigTrack { Animation = Loaded.Animation(animation), Loop = loop };
    }

    /// <summary>Lets what the track drove fall back to rest.</summary>
    public void ClearTrack(int track)
    {
        if (track < tracks.Count)
            (tracks[track], posed) = (null, false);
    }

    public void ClearTracks()
    {
        tracks.Clear();
        (mixDuration, posed) = (0, false);
    }

    /// <summary>Takes every track back to the start of its animation.</summary>
    public void Rewind()
    {
        tracks.ForEach(static track => track?.Time = 0);
        posed = false;
    }

    public void Advance(float seconds)
    {
        mixTime += seconds;
        posed = false;
        for (var index = 0; index < tracks.Count; index++)
        {
            if (tracks[index] is { } track)
                Advance(index, track, seconds);
        }
    }

    private void Advance(int index, RigTrack track, float seconds)
    {
        var earlier = track.Time;
        track.Time += seconds * track.Speed;
        if (track.Next is { } next && track.Passed(track.Animation.Duration, earlier))
            tracks[index] = next;
    }
}
