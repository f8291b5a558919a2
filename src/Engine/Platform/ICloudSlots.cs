namespace Bannerkeep.Engine.Platform;

/// <summary>Named copies kept away from the save. Operations take effect in the order they were asked for.</summary>
public interface ICloudSlots
{
    /// <summary>Fails when the slot cannot be reached.</summary>
    Task Open(string slot);

    /// <summary>Null when nothing was ever written.</summary>
    Task<byte[]?> Read(string slot);

    /// <summary>Replaces the whole content, or fails and leaves the old.</summary>
    Task Write(string slot, byte[] content);
}

/// <summary>Slots that last as long as the object.</summary>
public class MemoryCloudSlots : ICloudSlots
{
    public Dictionary<string, byte[]> Contents { get; } = [];

    public virtual Task Open(string slot) => Task.CompletedTask;

    public virtual Task<byte[]?> Read(string slot) => Task.FromResult(Contents.GetValueOrDefault(slot));

    public virtual Task Write(string slot, byte[] content)
    {
        Contents[slot] = content;
        return Task.CompletedTask;
    }
}
