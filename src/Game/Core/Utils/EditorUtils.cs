namespace Bannerkeep.Game.Core.Utils;

/// <summary>Walks over the scene for the developer tools.</summary>
public static class EditorUtils
{
    static Node? FirstRoot => World.Current.Root.Children.FirstOrDefault(node => !node.SurvivesSceneLoads);

    /// <summary>The node and all below it, each before its children.</summary>
    public static List<Node> GetAllTransform(Node node) => node.FindAll<Node>(includeInactive: true);

    public static Node? FindChild(Node node, params string[] names) =>
        GetAllTransform(node).Find(candidate => names.Contains(candidate.Name));

    public static T? FindComponent<T>()
        where T : class => FirstRoot?.Find<T>();

    public static List<T> FindComponents<T>()
        where T : class => FirstRoot?.FindAll<T>(includeInactive: true) ?? [];
}
