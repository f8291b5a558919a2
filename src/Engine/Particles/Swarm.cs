namespace Bannerkeep.Engine.Particles;

/// <summary>A particle of a <see cref="Swarm"/>. Setting its life to 0 ends it.</summary>
public record struct Mote(Vector3 Position, Vector3 Velocity, float RemainingLife);

/// <summary>Particles that code steers one by one. They burst from the node in the x-y plane and slow to a halt.</summary>
public sealed class Swarm(float life, Spread speed) : Component, IUpdatable
{
    const float Drag = 6;

    readonly List<Mote> motes = [];

    /// <summary>The living particles, in world space, to be read and changed in place.</summary>
    public Span<Mote> Live => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(motes);
    public bool IsPlaying => motes.Count > 0;

    public void Emit(int count)
    {
        var dice = World.CosmeticRandom;
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(dice.Range(0, MathF.Tau));
            motes.Add(new Mote(Node.Position, new Vector3(cos, sin, 0) * speed.At(dice.Value), life));
        }
    }

    public void Clear() => motes.Clear();

    public void Update()
    {
        var delta = World.Clock.Delta;
        foreach (ref var mote in Live)
        {
            mote.Position += mote.Velocity * delta;
            mote.Velocity *= MathF.Exp(-Drag * delta);
            mote.RemainingLife -= delta;
        }
        motes.RemoveAll(static mote => mote.RemainingLife <= 0);
    }

    protected override void OnDisable() => Clear();
}
