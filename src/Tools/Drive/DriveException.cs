namespace Bannerkeep.Tools.Drive;

/// <summary>A line of a script could not be carried out.</summary>
public sealed class DriveException(string message) : Exception(message);
