namespace Bannerkeep.Engine.Content;

/// <summary>A picture by resource path. The engine only names it; whoever draws it makes it at the size needed.</summary>
public abstract record Sprite(string Path);

/// <summary>An SVG drawing.</summary>
public sealed record DrawnSprite(ContentFile File) : Sprite(File.Path);

/// <summary>A still of a 3D set, taken through the camera in the detached tree that <paramref name="BuildSet"/> makes.</summary>
public sealed record RenderedSprite(string Path, Func<Node> BuildSet) : Sprite(Path);
