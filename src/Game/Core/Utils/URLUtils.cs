/*
 * Hands text and addresses to the shell port of the current world, which is looked up anew at each
 * call.
 */
namespace Bannerkeep.Game.Core.Utils;

/// <summary>The clipboard and the browser.</summary>
public static class URLUtils
{
    public static void CopyToClipBoard(string text) => World.Current.Ports.Shell.Clipboard = text;

    public static void GoToCall(string address) => World.Current.Ports.Shell.OpenLink(address);
}
