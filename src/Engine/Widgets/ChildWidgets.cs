namespace Bannerkeep.Engine.Widgets;

/// <summary>Walks a widget's active children without allocating, passing over what is placed by other means.</summary>
public struct ChildWidgets(IReadOnlyList<Node> children)
{
    int index = -1;

    public readonly Widget Current => (Widget)children[index];

    public readonly ChildWidgets GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < children.Count)
            if (children[index] is Widget { Active: true } and not (Canvas or WorldAnchor))
                return true;
        return false;
    }
}
