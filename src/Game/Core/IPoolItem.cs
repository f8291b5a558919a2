namespace Bannerkeep.Game.Core;

/// <summary>A pooled object that knows whether it is in play.</summary>
public interface IPoolItem
{
    /// <summary>True while the object rests in its pool.</summary>
    bool IsPushToPool { get; set; }

    /// <summary>True once the object has been given back. Whoever holds one tests this before using it.</summary>
    bool IsDisposed { get; set; }
}
