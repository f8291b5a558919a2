namespace Bannerkeep.Engine.Physics;

/// <summary>A world's colliders and triggers. Contacts are all found first, and then reported in a stable order.</summary>
public sealed class TriggerSpace(World world)
{
    readonly List<CapsuleBlock> blocks = [];
    readonly List<Trigger> triggers = [];
    readonly List<Contact> contacts = [];

    IEnumerable<Collider> Colliders => blocks.SelectMany(block => block.Colliders).OfType<Collider>();

    /// <summary>The colliders of a layer that a ray, or a ball rolled along it, meets; the nearest first.</summary>
    public List<Collider> Cast(Ray ray, float reach, int layer, float ballRadius = 0) =>
        [
            .. from collider in Colliders
            where collider.Layer == layer
            let distance = collider.Shape.Cast(ray, ballRadius, reach)
            where distance is not null
            orderby distance
            select collider,
        ];

    /// <summary>The colliders that touch a sphere.</summary>
    public List<Collider> Overlap(Vector3 center, float radius) =>
        [.. Colliders.Where(collider => collider.Shape.DistanceTo(center) <= radius)];

    internal void Add(Trigger trigger)
    {
        Array.Clear(trigger.Inside);
        triggers.Add(trigger);
    }

    internal void Remove(Trigger trigger) => triggers.Remove(trigger);

    internal void Add(Collider collider)
    {
        for (var block = 0; ; block++)
        {
            if (block == blocks.Count)
                blocks.Add(new CapsuleBlock(collider.Group));
            if (
                blocks[block].Group != collider.Group
                || Array.IndexOf(blocks[block].Colliders, null) is not (>= 0 and var index)
            )
                continue;

            blocks[block].Colliders[index] = collider;
            collider.Slot = block * CapsuleBlock.Size + index;
            return;
        }
    }

    internal void Remove(Collider collider)
    {
        var (block, index) = Math.DivRem(collider.Slot, CapsuleBlock.Size);
        blocks[block].Colliders[index] = null;
        foreach (var trigger in triggers)
            if (block < trigger.Inside.Length)
                trigger.Inside[block] &= ~(1UL << index);
    }

    internal void Detect()
    {
        if (triggers.Count == 0)
            return;

        foreach (var block in blocks)
            block.Measure();
        foreach (var trigger in triggers)
            FindContacts(trigger);
        foreach (var contact in contacts)
            Deliver(contact);
        contacts.Clear();
    }

    void FindContacts(Trigger trigger)
    {
        if (trigger.Inside.Length < blocks.Count)
            Array.Resize(ref trigger.Inside, blocks.Count);

        var (center, radius) = (trigger.Node.Position, trigger.Radius * trigger.Node.Scale.X);
        for (var block = 0; block < blocks.Count; block++)
        {
            if (blocks[block].Group == trigger.IgnoredGroup)
                continue;

            var inside = blocks[block].Touching(center, radius);
            for (var changed = inside ^ trigger.Inside[block]; changed != 0; changed &= changed - 1)
            {
                var index = BitOperations.TrailingZeroCount(changed);
                if (blocks[block].Colliders[index] is { } collider)
                    contacts.Add(
                        new Contact(trigger, trigger.Life, collider, collider.Life, (inside >> index & 1) != 0)
                    );
            }
            trigger.Inside[block] = inside;
        }
    }

    void Deliver(Contact contact)
    {
        try
        {
            if (contact.StillHolds)
                contact.Trigger.Report(contact.Collider, contact.Entered);
        }
        catch (Exception exception)
        {
            world.Report(exception);
        }
    }

    readonly record struct Contact(Trigger Trigger, int TriggerLife, Collider Collider, int ColliderLife, bool Entered)
    {
        // An earlier report may have sent either party back to its pool, and even out again.
        public bool StillHolds =>
            Trigger.IsLive && Trigger.Life == TriggerLife && Collider.IsLive && Collider.Life == ColliderLife;
    }
}
