namespace Bannerkeep.Engine.Physics;

/// <summary>
/// A world's colliders and triggers. Contacts are all found first, and then reported trigger by trigger in the order that
/// the triggers came, and for each in the order of the colliders' numbers.
/// </summary>
/// <remarks>
/// A step reads each object once, into flat arrays, and compares those alone. Adding or removing one looks at no other.
/// The colliders of a group are kept in blocks from west to east, so that a sphere need not look at every one.
/// </remarks>
public sealed class TriggerSpace(World world)
{
    /// <summary>How far the neighbouring blocks of a group may overlap before they trade bodies.</summary>
    const float Tolerance = 0.25f;

    /// <summary>The gaps are closed once there is more than one for each so many triggers.</summary>
    const int TriggersPerGap = 16;

    readonly List<CapsuleBlock> blocks = [];

    /// <summary>The blocks of each group, from west to east as of the last step.</summary>
    readonly Dictionary<int, List<CapsuleBlock>> rows = [];

    /// <summary>Oldest first. One that is removed leaves a gap.</summary>
    readonly List<Entry> entries = [];
    int gaps;

    readonly List<Sphere> spheres = [];

    /// <summary>By sphere, the entry of its trigger.</summary>
    readonly List<int> entryOfSphere = [];
    readonly List<Contact> contacts = [];
    readonly Register register = new();

    IEnumerable<Collider> Colliders => blocks.SelectMany(block => block.Colliders).OfType<Collider>();

    /// <summary>The colliders of a layer that a ray, or a ball rolled along it, meets; the nearest first.</summary>
    public List<Collider> Cast(Ray ray, float reach, int layer, float ballRadius = 0) =>
        [
            .. from collider in Colliders
            where collider.Layer == layer
            let distance = collider.Shape.Cast(ray, ballRadius, reach)
            where distance is not null
            orderby distance, collider.Number
            select collider,
        ];

    /// <summary>The colliders that touch a sphere.</summary>
    public List<Collider> Overlap(Vector3 center, float radius) =>
        [
            .. Colliders
                .Where(collider => collider.Shape.DistanceTo(center) <= radius)
                .OrderBy(collider => collider.Number),
        ];

    internal void Add(Trigger trigger)
    {
        trigger.Slot = entries.Count;
        entries.Add(new Entry(trigger, trigger.AsListed, Sphere.New));
    }

    internal void Relist(Trigger trigger) =>
        entries[trigger.Slot] = entries[trigger.Slot] with { Listing = trigger.AsListed };

    internal void Remove(Trigger trigger)
    {
        entries[trigger.Slot] = default;
        gaps++;
    }

    /// <summary>Into the block of its group that it stands nearest, if that has room.</summary>
    internal void Add(Collider collider)
    {
        if (!rows.TryGetValue(collider.Group, out var row))
            rows.Add(collider.Group, row = []);

        var x = collider.Shape.X;
        CapsuleBlock? block = null;
        foreach (var candidate in row)
            if (!candidate.IsFull && (block is null || candidate.Distance(x) < block.Distance(x)))
                block = candidate;
        if (block is null)
        {
            row.Add(block = new CapsuleBlock(collider.Group, blocks.Count));
            blocks.Add(block);
        }
        collider.Number = register.Take(collider.Group);
        collider.Slot = block.Number * CapsuleBlock.Size + block.Add(collider);
    }

    internal void Relist(Collider collider) =>
        blocks[collider.Slot / CapsuleBlock.Size].Rebuild(collider.Slot % CapsuleBlock.Size, collider);

    internal void Remove(Collider collider)
    {
        blocks[collider.Slot / CapsuleBlock.Size].Remove(collider.Slot % CapsuleBlock.Size);
        register.GiveBack(collider.Number);
    }

    internal void Detect()
    {
        var known = MeasureTriggers();
        foreach (var block in blocks)
            block.Measure(spheres.Count);
        foreach (var row in rows.Values)
            KeepInOrder(row, known);
        for (var trigger = 0; trigger < spheres.Count; trigger++)
            FindContacts(trigger, spheres[trigger]);

        foreach (var contact in contacts)
            Deliver(contact);
        contacts.Clear();
    }

    /// <summary>Each sphere says where its trigger stood in the last step, if it was there.</summary>
    /// <returns>How many spheres the last step had.</returns>
    int MeasureTriggers()
    {
        if (gaps > entries.Count / TriggersPerGap)
            CloseGaps();

        var known = spheres.Count;
        spheres.Clear();
        entryOfSphere.Clear();
        for (var slot = 0; slot < entries.Count; slot++)
        {
            if (slot + Prefetch.Distance < entries.Count)
                Prefetch.Ahead(entries[slot + Prefetch.Distance].Listing.Center);
            var entry = entries[slot];
            if (entry.Trigger is null)
                continue;

            entries[slot] = entry with { Place = spheres.Count };
            entryOfSphere.Add(slot);
            spheres.Add(entry.Listing.ShapeAfter(entry.Place));
        }
        return known;
    }

    // Only the slots change: the places of the spheres are counted without the gaps.
    void CloseGaps()
    {
        entries.RemoveAll(static entry => entry.Trigger is null);
        for (var slot = 0; slot < entries.Count; slot++)
            entries[slot].Trigger!.Slot = slot;
        gaps = 0;
    }

    /// <summary>
    /// Sorts a group's blocks by where their bodies stand, and where two neighbours overlap, trades the body furthest east
    /// in the western one for the one furthest west in the eastern. Bodies move little in a step, so one trade a pair keeps up.
    /// </summary>
    void KeepInOrder(List<CapsuleBlock> row, int spheresBefore)
    {
        for (var i = 1; i < row.Count; i++)
        for (var j = i; j > 0 && IsWestOf(row[j], row[j - 1]); j--)
            (row[j], row[j - 1]) = (row[j - 1], row[j]);

        for (var i = 1; i < row.Count && !row[i].IsEmpty; i++)
        {
            var (west, east) = (row[i - 1], row[i]);
            var (body, other) = (west.Ends.East, east.Ends.West);
            if (west.X(body) - east.X(other) <= Tolerance)
                continue;

            CapsuleBlock.Trade(west, body, east, other, spheresBefore);
            Reslot(west, body);
            Reslot(east, other);
        }
    }

    /// <summary>An empty block counts as furthest east.</summary>
    static bool IsWestOf(CapsuleBlock block, CapsuleBlock other) =>
        !block.IsEmpty && (other.IsEmpty || block.Middle < other.Middle);

    void Reslot(CapsuleBlock block, int index)
    {
        if (block.StillIn(index) is { } collider)
            collider.Slot = block.Number * CapsuleBlock.Size + index;
    }

    void FindContacts(int trigger, Sphere sphere)
    {
        var first = contacts.Count;
        for (var block = 0; block < blocks.Count; block++)
        {
            if (blocks[block].Group == sphere.IgnoredGroup)
                continue;

            for (var crossed = blocks[block].Compare(trigger, sphere); crossed != 0; crossed &= crossed - 1)
            {
                var index = BitOperations.TrailingZeroCount(crossed);
                contacts.Add(new Contact(trigger, block, index, blocks[block].NumberIn(index)));
            }
        }

        // A trigger meets few colliders in a step.
        for (var i = first + 1; i < contacts.Count; i++)
        for (var j = i; j > first && contacts[j].Number < contacts[j - 1].Number; j--)
            (contacts[j], contacts[j - 1]) = (contacts[j - 1], contacts[j]);
    }

    void Deliver(Contact contact)
    {
        // An earlier report may have sent either party back to its pool, and even out again.
        var block = blocks[contact.Block];
        if (
            entries[entryOfSphere[contact.Trigger]].Trigger is not { } trigger
            || block.StillIn(contact.Index) is not { } collider
        )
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

    readonly record struct Contact(int Trigger, int Block, int Index, int Number);

    /// <param name="Trigger">None in a gap.</param>
    /// <param name="Listing">What a step reads of the trigger, so that it need not visit the trigger itself.</param>
    /// <param name="Place">Where its sphere stood in the last step, or <see cref="Sphere.New"/>.</param>
    readonly record struct Entry(Trigger? Trigger, Trigger.Listing Listing, int Place);
}
