namespace Bannerkeep.Game.Core.Constants;

/// <summary>The symbols that mark special builds.</summary>
public static class DefineSymbolConstants
{
    public const string E_OPERATOR = "E_OPERATOR";
}
