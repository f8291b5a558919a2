// Gathers the terms of every package in a published game: dotnet run licences.cs -- DEPS_JSON FOLDER
#:property PublishAot=false

using System.Text.Json;
using System.Xml.Linq;

var cache =
    Environment.GetEnvironmentVariable("NUGET_PACKAGES")
    ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget", "packages");
var folder = Directory.CreateDirectory(args[1]).FullName;
using var manifest = JsonDocument.Parse(File.ReadAllText(args[0]));
using var index = File.CreateText(Path.Combine(folder, "README.txt"));
index.WriteLine(
    "Bannerkeep is built with the packages below. The licences of its fonts and flags are in content/ThirdParty."
);

foreach (var library in manifest.RootElement.GetProperty("libraries").EnumerateObject())
{
    // Other entries, such as the game's own project, are passed over because they have no folder
    // in the package cache to read from.
    if (library.Value.GetProperty("type").GetString() is not ("package" or "runtimepack"))
        continue;

    // A library's name has the form Name/Version, so in lower case it doubles as the path below
    // the cache: "Some.Package/1.2.3" is found in some.package/1.2.3.
    var package = library.Name.Replace("runtimepack.", "");
    var source = Path.Combine(cache, package.ToLowerInvariant());
    // Elements are looked up by local name because the XML namespace differs between nuspec files.
    // A fact that is absent is skipped below rather than printed empty.
    var facts = XDocument
        .Load(Directory.GetFiles(source, "*.nuspec")[0])
        .Descendants()
        .ToLookup(fact => fact.Name.LocalName, fact => fact.Value);
    index.WriteLine($"\n{package}");
    foreach (var fact in new[] { "authors", "copyright", "license", "licenseUrl", "projectUrl" }.Where(facts.Contains))
        index.WriteLine($"  {fact}: {facts[fact].First()}");

    // The package's name goes in front because many packages call the file LICENSE.txt, and in one
    // folder they would replace each other.
    foreach (var file in Directory.GetFiles(source).Where(IsLicence))
        File.Copy(file, Path.Combine(folder, $"{package.Split('/')[0]}-{Path.GetFileName(file)}"), overwrite: true);
}

static bool IsLicence(string path) =>
    Path.GetFileName(path).ToUpperInvariant() is var name && (name.Contains("LICENSE") || name.Contains("NOTICE"));
