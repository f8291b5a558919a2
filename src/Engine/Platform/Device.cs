namespace Bannerkeep.Engine.Platform;

/// <summary>The machine, as a server would know it.</summary>
/// <param name="Id">Unique to the installation, and as good as a password. Empty when none could be kept.</param>
/// <param name="Name">A name for the player that they gave the device, or empty when there is none.</param>
public sealed record Device(string Id, string Name, string Model)
{
    public override string ToString() => $"{Name} ({Model})";
}
