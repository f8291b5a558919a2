namespace Bannerkeep.Game.Core;

/// <summary>A plain object made on first use and kept for as long as the world runs.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    static readonly WorldLocal<T> instance = new(() => new T());

    public static T Instance => instance.Value;
}
