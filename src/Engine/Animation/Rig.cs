namespace Bannerkeep.Engine.Animation;

/// <summary>A rigid part of a figure.</summary>
/// <param name="Parent">The index of an earlier bone, or -1.</param>
/// <param name="Pivot">Where it joins its parent, in the parent's space.</param>
/// <param name="TurnsWith">A held item follows the hand's position but turns with this bone; -1 for the parent.</param>
public sealed record Bone(string Name, int Parent, Vector3 Pivot, int TurnsWith = -1);

/// <summary>The skeleton of a model.</summary>
public sealed class Rig(IReadOnlyList<Bone> bones)
{
    /// <summary>One bone at the origin, for things that move as a whole.</summary>
    public static Rig Single { get; } = new([new Bone("root", -1, Vector3.Zero)]);

    public IReadOnlyList<Bone> Bones => bones;

    /// <summary>Writes each bone's matrix into <paramref name="matrices"/>, as the animator holds it or at rest.</summary>
    public void Pose(Animator? animator, in Matrix4x4 placement, Span<Matrix4x4> matrices)
    {
        for (var i = 0; i < bones.Count; i++)
        {
            var bone = bones[i];
            var pose = animator?.Sample(bone.Name) ?? BonePose.Rest;
            var parent = bone.Parent < 0 ? placement : matrices[bone.Parent];
            var own = Matrix4x4.CreateScale(pose.Scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(pose.Angles));

            matrices[i] = own * (bone.TurnsWith < 0 ? parent : matrices[bone.TurnsWith]);
            matrices[i].Translation = Vector3.Transform(bone.Pivot + pose.Offset, parent);
        }
    }
}
