namespace Bannerkeep.Engine;

/// <summary>A static variable of which every world has its own, made on first use and gone with the world.</summary>
public sealed class WorldLocal<T>(Func<T> create)
{
    readonly int slot = WorldLocalSlots.Next();

    public ref T Value
    {
        get
        {
            var locals = World.Current.Locals;
            return ref (slot < locals.Count && locals[slot] is Cell cell ? cell : Create(locals)).Value;
        }
    }

    Cell Create(List<object?> locals)
    {
        var cell = new Cell(create());
        while (locals.Count <= slot)
            locals.Add(null);
        locals[slot] = cell;
        return cell;
    }

    sealed class Cell(T value)
    {
        public T Value = value;
    }
}

file static class WorldLocalSlots
{
    static int last = -1;

    public static int Next() => Interlocked.Increment(ref last);
}
