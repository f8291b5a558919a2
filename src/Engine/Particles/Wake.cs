namespace Bannerkeep.Engine.Particles;

/// <summary>Remembers where its node has just been, for trails and for particles that stay behind.</summary>
sealed class Wake : Component, ILateUpdatable
{
    const int Capacity = 17;
    const int StepsPerMark = 3;

    readonly (double Time, Vector3 Position)[] marks = new (double, Vector3)[Capacity];
    int count;
    int steps;

    public void Clear() => count = steps = 0;

    public void LateUpdate()
    {
        if (steps++ % StepsPerMark == 0 && World.Clock.Delta > 0)
            marks[count++ % Capacity] = (World.Clock.Now, Node.Position);
    }

    /// <summary>Beyond what is remembered, the oldest place stands in.</summary>
    public Vector3 PositionAgo(float seconds)
    {
        var wanted = World.Clock.Now - seconds;
        var later = (Time: World.Clock.Now, Node.Position);
        for (var i = count - 1; i >= Math.Max(0, count - Capacity); i--)
        {
            var mark = marks[i % Capacity];
            if (mark.Time < wanted)
            {
                var share = (wanted - mark.Time) / (later.Time - mark.Time);
                return Vector3.Lerp(mark.Position, later.Position, (float)share);
            }
            later = mark;
        }
        return later.Position;
    }
}
