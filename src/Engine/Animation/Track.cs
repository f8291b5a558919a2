namespace Bannerkeep.Engine.Animation;

/// <summary>A bone's departure from rest. The angles are pitch, yaw and roll in degrees.</summary>
public readonly record struct BonePose(Vector3 Angles, Vector3 Offset, Vector3 Scale)
{
    public static readonly BonePose Rest = new(Vector3.Zero, Vector3.Zero, Vector3.One);

    public static BonePose Lerp(BonePose from, BonePose to, float share) =>
        new(
            Vector3.Lerp(from.Angles, to.Angles, share),
            Vector3.Lerp(from.Offset, to.Offset, share),
            Vector3.Lerp(from.Scale, to.Scale, share)
        );
}

/// <summary>A pose to reach at a time, and the shape of the way there.</summary>
public readonly record struct Keyframe(float Time, BonePose Pose, Func<float, float> Ease);

/// <summary>One bone's keys in order of time. The first and last poses are held.</summary>
public sealed class Track(Keyframe[] keys)
{
    public BonePose Sample(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Pose;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;

            var (from, to) = (keys[i - 1], keys[i]);
            return BonePose.Lerp(from.Pose, to.Pose, to.Ease((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Pose;
    }
}
