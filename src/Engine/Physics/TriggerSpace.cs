namespace Bannerkeep.Engine.Physics;

/// <summary>A world's colliders and triggers. Contacts are all found first, and then reported in a stable order.</summary>
/// <remarks>
/// A step reads each object once, into flat arrays, and compares those alone. Adding or removing one looks at no other.
/// </remarks>
public sealed class TriggerSpace(World world)
{
    readonly List<CapsuleBlock> blocks = [];

    /// <summary>Oldest first. One that is removed leaves a gap until the next step.</summary>
    readonly List<Trigger?> triggers = [];

    /// <summary>By the same slots, what a step reads of each trigger, so that it need not visit the trigger itself.</summary>
    readonly List<Trigger.Listing> listings = [];
    readonly List<Sphere> spheres = [];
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
        trigger.Slot = triggers.Count;
        triggers.Add(trigger);
        listings.Add(trigger.AsListed);
    }

    internal void Relist(Trigger trigger) => listings[trigger.Slot] = trigger.AsListed;

    internal void Remove(Trigger trigger) => triggers[trigger.Slot] = null;

    internal void Add(Collider collider)
    {
        var block = 0;
        while (block < blocks.Count && (blocks[block].Group != collider.Group || blocks[block].IsFull))
            block++;
        if (block == blocks.Count)
            blocks.Add(new CapsuleBlock(collider.Group));

        collider.Slot = block * CapsuleBlock.Size + blocks[block].Add(collider);
    }

    internal void Relist(Collider collider) =>
        blocks[collider.Slot / CapsuleBlock.Size].Rebuild(collider.Slot % CapsuleBlock.Size, collider);

    internal void Remove(Collider collider) =>
        blocks[collider.Slot / CapsuleBlock.Size].Remove(collider.Slot % CapsuleBlock.Size);

    internal void Detect()
    {
        MeasureTriggers();
        foreach (var block in blocks)
            block.Measure(spheres.Count);
        for (var trigger = 0; trigger < spheres.Count; trigger++)
            FindContacts(trigger, spheres[trigger]);

        foreach (var contact in contacts)
            Deliver(contact);
        contacts.Clear();
    }

    // Closes the gaps as it goes. Each sphere says where its trigger stood in the last step, if it was there.
    void MeasureTriggers()
    {
        var known = spheres.Count;
        spheres.Clear();
        for (var slot = 0; slot < triggers.Count; slot++)
        {
            if (triggers[slot] is not { } trigger)
                continue;

            var listing = listings[slot];
            if (slot != spheres.Count)
            {
                (triggers[spheres.Count], listings[spheres.Count]) = (trigger, listing);
                trigger.Slot = spheres.Count;
            }
            spheres.Add(listing.ShapeAfter(slot < known ? slot : Sphere.New));
        }
        triggers.RemoveRange(spheres.Count, triggers.Count - spheres.Count);
        listings.RemoveRange(spheres.Count, listings.Count - spheres.Count);
    }

    void FindContacts(int trigger, Sphere sphere)
    {
        for (var block = 0; block < blocks.Count; block++)
        {
            if (blocks[block].Group == sphere.IgnoredGroup)
                continue;

            for (var crossed = blocks[block].Compare(trigger, sphere); crossed != 0; crossed &= crossed - 1)
                contacts.Add(new Contact(trigger, block, BitOperations.TrailingZeroCount(crossed)));
        }
    }

    void Deliver(Contact contact)
    {
        // An earlier report may have sent either party back to its pool, and even out again.
        var block = blocks[contact.Block];
        if (triggers[contact.Trigger] is not { } trigger || block.StillIn(contact.Index) is not { } collider)
            return;

        try
        {
            trigger.Report(collider, entered: block.IsInside(contact.Index, contact.Trigger));
        }
        catch (Exception exception)
        {
            world.Report(exception);
        }
    }

    readonly record struct Contact(int Trigger, int Block, int Index);
}
