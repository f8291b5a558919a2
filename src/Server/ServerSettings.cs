namespace Bannerkeep.Server;

/// <summary>Everything that differs between one running server and another.</summary>
sealed record ServerSettings(string Urls, string DataFolder, string ClientKey, string RulesPath, TimeProvider Clock);
