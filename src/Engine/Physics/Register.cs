namespace Bannerkeep.Engine.Physics;

/// <summary>
/// Numbers the colliders in the order that they came, a number given back going to the next of the same group; contacts
/// are reported in this order, whichever block holds a collider while it stays.
/// </summary>
/// <remarks>The numbers run in pages of sixty-four, each for one group.</remarks>
sealed class Register
{
    const int PageSize = 64;

    readonly List<(int Group, ulong Taken)> pages = [];

    /// <summary>The lowest free number on the first page of the group that has one.</summary>
    public int Take(int group)
    {
        var page = 0;
        while (page < pages.Count && (pages[page].Group != group || pages[page].Taken == ulong.MaxValue))
            page++;
        if (page == pages.Count)
            pages.Add((group, 0));

        var (_, taken) = pages[page];
        var index = BitOperations.TrailingZeroCount(~taken);
        pages[page] = (group, taken | 1UL << index);
        return page * PageSize + index;
    }

    public void GiveBack(int number)
    {
        var (group, taken) = pages[number / PageSize];
        pages[number / PageSize] = (group, taken & ~(1UL << number % PageSize));
    }
}
