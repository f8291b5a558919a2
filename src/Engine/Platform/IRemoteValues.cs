namespace Bannerkeep.Engine.Platform;

/// <summary>Settings that can change without a new build. Each value is a JSON text.</summary>
public interface IRemoteValues
{
    Task<IReadOnlyDictionary<string, string>> Fetch();
}

/// <summary>Values that a test sets.</summary>
public sealed class MemoryRemoteValues : Dictionary<string, string>, IRemoteValues
{
    public Task<IReadOnlyDictionary<string, string>> Fetch() =>
        Task.FromResult<IReadOnlyDictionary<string, string>>(new Dictionary<string, string>(this));
}
