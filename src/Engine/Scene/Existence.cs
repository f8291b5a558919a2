using System.Diagnostics.CodeAnalysis;

namespace Bannerkeep.Engine.Scene;

/// <summary>A destroyed object counts as absent; one that rests in a pool still exists.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? candidate) => candidate is { IsDestroyed: false };

    public static T? OrNull<T>(this T? candidate)
        where T : SceneObject => candidate.Exists() ? candidate : null;
}
