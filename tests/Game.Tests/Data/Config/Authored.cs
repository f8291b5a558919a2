namespace Bannerkeep.Game.Tests.Data.Config;

/// <summary>Reads a snippet of YAML the way the game reads its content.</summary>
static class Authored
{
    public static T Read<T>(string yaml)
        where T : class
    {
        var location = Path.GetTempFileName();
        try
        {
            File.WriteAllText(location, yaml);
            return Yaml.Read<T>(new ContentFile("Snippet", ".yaml", location));
        }
        finally
        {
            File.Delete(location);
        }
    }
}
