/*
 * Gathers the services a world calls, each with its own initializer, so a caller sets only those
 * it replaces; a copy made by a with expression shares the remaining instances, stored contents
 * included, instead of creating fresh ones.
 */
namespace Bannerkeep.Engine.Platform;

/// <summary>Everything a world knows of the machine. The defaults need no display, disk or network.</summary>
public sealed record Ports
{
    public ILog Log { get; init; } = new MemoryLog();
    public IPreferences Preferences { get; init; } = new MemoryPreferences();
#pragma warning disable RS0030 // The port's default is the one place in the engine that reads the machine's clock.
    /// <summary>
    /// Real time drives this default, so a run that must repeat exactly has to set its own
    /// provider.
    /// </summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;
#pragma warning restore RS0030
    public Device Device { get; init; } = new("0123456789abcdef0123456789abcdef", "", "Headless");
    /// <summary>
    /// Every send through this default ends in a failed task holding an IOException, never a reply.
    /// </summary>
    public IHttp Http { get; init; } = new OfflineHttp();
    public ICloudSlots Cloud { get; init; } = new MemoryCloudSlots();
    public IAnalyticsSink Analytics { get; init; } = new MemoryAnalytics();
    public IRemoteValues RemoteValues { get; init; } = new MemoryRemoteValues();
    public IAudio Audio { get; init; } = new SilentAudio();
    public IShell Shell { get; init; } = new MemoryShell();
    public ITypesetter Typesetter { get; init; } = new RoughTypesetter();
}
