namespace Bannerkeep.Engine.Scene;

/// <summary>A named factory of detached node trees.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    public Node Build()
    {
        var node = build();
        node.Name = name;
        return node;
    }
}
