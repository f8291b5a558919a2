using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Bannerkeep.Desktop.Storage;

namespace Bannerkeep.Desktop.Online;

/// <summary>Who this copy of the game is to a server: 128 random bits, made once and kept beside the save.</summary>
static class Installation
{
    const int IdDigits = 32;

    /// <summary>The machine has no name that the player chose to show: its host name often holds their own, and
    /// it would go to the server and into other players' rankings. The player is named only by what they type.</summary>
    const string NoName = "";

    public static Device Describe(DataFolder folder) =>
        new(IdIn(folder.File("device-id")), NoName, RuntimeInformation.RuntimeIdentifier);

    static string IdIn(string path)
    {
        try
        {
            if (
                File.Exists(path)
                && File.ReadAllText(path).Trim() is { Length: IdDigits } kept
                && kept.All(char.IsAsciiHexDigit)
            )
                return kept;

            var id = RandomNumberGenerator.GetHexString(IdDigits, lowercase: true);
            OwnerOnly.Replace(path, Encoding.ASCII.GetBytes(id));
            return id;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // An id that cannot be kept would register a new player in every run, so signing in fails instead.
            return "";
        }
    }
}
