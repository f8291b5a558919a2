namespace Bannerkeep.Engine.Platform;

/// <summary>Everything a world knows of the machine. The defaults need no display, disk or network.</summary>
public sealed record Ports
{
    public ILog Log { get; init; } = new MemoryLog();
    public IPreferences Preferences { get; init; } = new MemoryPreferences();
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public IAudio Audio { get; init; } = new SilentAudio();
    public IShell Shell { get; init; } = new MemoryShell();
    public ITypesetter Typesetter { get; init; } = new RoughTypesetter();
}
