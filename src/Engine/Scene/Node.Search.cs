namespace Bannerkeep.Engine.Scene;

public partial class Node
{
    /// <summary>This node if it is a <typeparamref name="T"/>, or else its first component that is.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
            return self;

        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first match on or below this node, in tree order.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
            if ((includeInactive || child.Active) && child.Find<T>(includeInactive) is { } match)
                return match;
        return null;
    }

    /// <summary>As <see cref="Find"/>, inactive nodes included, for a part that the template guarantees.</summary>
    public T Require<T>()
        where T : class =>
        Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    /// <summary>Every match on or below this node, in tree order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var matches = new List<T>();
        Collect(matches, includeInactive);
        return matches;
    }

    /// <summary>As <see cref="FindAll"/>, appending to a list that the caller reuses.</summary>
    public void Collect<T>(List<T> matches, bool includeInactive = false)
        where T : class
    {
        if (this is T self)
            matches.Add(self);
        foreach (var component in components)
            if (component is T match)
                matches.Add(match);
        foreach (var child in children)
            if (includeInactive || child.Active)
                child.Collect(matches, includeInactive);
    }

    /// <summary>The nearest match on or above this node.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first node of that name below this one, active or not.</summary>
    public Node? FindNamed(string wanted)
    {
        foreach (var child in children)
            if ((child.Name == wanted ? child : child.FindNamed(wanted)) is { } match)
                return match;
        return null;
    }
}
