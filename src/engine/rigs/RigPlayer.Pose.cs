/*
 * Changes to the skin, tracks or time only clear the posed flag, and the next query or drawing
 * then rebuilds the pose once. The rebuild fills each bone's local pose, blends it with the
 * remembered one during a mix, and carries it down from the parents into placed. Whatever reads
 * pose or placed must therefore call Pose first; Shown leaves that to its callers.
 */
using System.Runtime.InteropServices;

namespace Vantorel.Engine;

// Turning the tracks into placed bones, which is put off until somebody looks, and drawing them.
public sealed partial class RigPlayer
{
    private (int Bone, Picture Picture)[] skinParts = [];
    private BonePose[] pose = [];
    private BonePose[] earlierPose = [];
    private PlacedBone[] placed = [];
    private bool posed;

    /// <summary>Where a bone stands now, in the rig's own space.</summary>
    public Vector2 PositionOf(string bone) => Placed(bone).Matrix.Translation;

    /// <summary>The picture that a bone shows now, in its ink.</summary>
    public Picture? PictureOf(string bone)
    {
        Pose();
        return Shown(Loaded.BoneIndex(bone));
    }

    internal PlacedBone Placed(string bone)
    {
        Pose();
        return placed[Loaded.BoneIndex(bone)];
    }

    /// <summary>A box in the rig's own space around everything shown.</summary>
    internal Box Bounds()
    {
        Pose();
        Vector2 min = default, max = default;
        for (var bone = 0; bone < placed.Length; bone++)
        {
            if (Shown(bone) is { } picture)
            {
                var box = picture.Frame.Transformed(placed[bone].Matrix);
                (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
            }
        }

        return Box.Between(min, max);
    }

    internal void Draw(Painter painter, float unit)
    {
        Pose();
        var (transform, tint) = (painter.Transform, painter.Tint);
        // The left matrix acts first: bone space to rig space, then the unit, then the painter's
        // own transform.
        var space = Matrix3x2.CreateScale(unit) * transform;
        for (var bone = 0; bone < placed.Length; bone++)
        {
            if (Shown(bone) is { } picture)
            {
                painter.Transform = placed[bone].Matrix * space;
                painter.Tint = tint.WithAlpha(tint.A * placed[bone].Alpha);
                painter.DrawPart(picture);
            }
        }

        (painter.Transform, painter.Tint) = (transform, tint);
    }

    /// <summary>
    /// Alpha and ink come from the placed bone because they are inherited; the picture is the
    /// bone's own.
    /// </summary>
    private Picture? Shown(int bone) => placed[bone] switch
    {
        { Alpha: <= 0 } => null,
        { Ink: { } ink } when Loaded.Bones[bone].Inked => pose[bone].Picture?.Recoloured(ink),
        _ => pose[bone].Picture,
    };

    /// <summary>
    /// Has to run before the track and the mix times are replaced. Pose stores blended values, so a
    /// mix begun during another one starts from what is showing now.
    /// </summary>
    private void RememberPose()
    {
        Pose();
        pose.CopyTo(earlierPose);
    }

    private void Pose()
    {
        if (posed)
            return;

        // Without a rig both spans are empty, so nothing is placed or drawn.
        var bones = CollectionsMarshal.AsSpan(Rig?.Bones);
        if (pose.Length != bones.Length)
        {
            (pose, earlierPose) = (new BonePose[bones.Length], new BonePose[bones.Length]);
            placed = new PlacedBone[bones.Length];
        }

        ApplyTracks(bones);
        // Parents come first in Descent, so placed[parent] is already up to date here.
        foreach (var (bone, parent) in CollectionsMarshal.AsSpan(Rig?.Descent))
        {
            // At 0.1 s of a 0.4 s mix the share is 0.25, a quarter of the way to the new pose. A
            // duration of 0 fails the test, which also avoids dividing by zero.
            if (mixTime < mixDuration)
                pose[bone] = pose[bone].MixedFrom(earlierPose[bone], mixTime / mixDuration);

            var (own, above) = (pose[bone], parent < 0 ? new PlacedBone(Matrix3x2.Identity, 1, null) : placed[parent]);
            placed[bone] = new PlacedBone(own.Matrix * above.Matrix, own.Alpha * above.Alpha, own.Ink ?? above.Ink);
        }

        posed = true;
    }

    /// <summary>
    /// Later layers overwrite earlier ones: rest, then skin, then tracks in rising order. Starting
    /// from rest lets a property that no channel drives fall back.
    /// </summary>
    private void ApplyTracks(ReadOnlySpan<Bone> bones)
    {
        for (var bone = 0; bone < bones.Length; bone++)
            pose[bone] = bones[bone].Rest;

        foreach (var (bone, picture) in skinParts)
            pose[bone].Picture = picture;

        foreach (var track in tracks)
        {
            foreach (var channel in track?.Animation.Channels ?? [])
                channel.Apply(ref pose[channel.Bone], bones[channel.Bone].Rest, track!.PoseTime);
        }
    }
}
