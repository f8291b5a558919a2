namespace Bannerkeep.Desktop.Online;

/// <summary>Remote values from a file, read anew by every fetch.</summary>
sealed class RemoteValuesFile(ContentFile file) : IRemoteValues
{
    public Task<IReadOnlyDictionary<string, string>> Fetch() =>
        Task.Run<IReadOnlyDictionary<string, string>>(() => Yaml.Read<Dictionary<string, string>>(file));
}
