namespace Bannerkeep.Tools.Harness;

/// <summary>A temporary folder that is deleted with all that is in it.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("bannerkeep-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
