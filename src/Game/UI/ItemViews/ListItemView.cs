/*
 * Lays out a list of items in centred rows of slots, and reuses the slots on each SetData. Slots
 * and lines are added when a longer list comes and are hidden, not removed, when a shorter one
 * does, so Slots may hold more entries than the list.
 */
namespace Bannerkeep.Game.UI.ItemViews;

/// <summary>Item slots that fill themselves from a list, centred, in as many lines as they need.</summary>
public sealed class ListItemView(Func<IItemView> newSlot, int perLine) : Line(Axis.Vertical)
{
    const float Spacing = 10;

    readonly List<IItemView> items = [];
    readonly List<Line> lines = [];

    public IReadOnlyList<IItemView> Slots => items;

    public void SetData<T>(IReadOnlyList<T> list, Action<T>? callback = null)
    {
        while (items.Count < list.Count)
            AddSlot();

        foreach (var (index, line) in lines.Index())
            line.Active = index * perLine < list.Count;
        foreach (var (index, slot) in items.Index())
        {
            slot.Active = index < list.Count;
            if (slot.Active)
                slot.SetData(list[index], callback);
        }
    }

    public void SetActive(bool isActive) => Active = isActive;

    public void SetActiveChild(bool isActive) => items.ForEach(slot => slot.Active = isActive);

    void AddSlot()
    {
        // True for the first slot too, so lines[^1] exists below.
        if (items.Count % perLine == 0)
            lines.Add(this.Gapped(Spacing).AddChild(Kit.Row().Gapped(Spacing)));
        items.Add(lines[^1].AddChild(newSlot()));
    }
}
