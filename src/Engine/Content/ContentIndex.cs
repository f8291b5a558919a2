using System.Collections.Concurrent;

// The one place in the engine that lists a folder: everything else asks for content by its path.
#pragma warning disable RS0030

namespace Bannerkeep.Engine.Content;

/// <summary>The files of a content folder. Paths resolve only against this list, so none can reach outside it.</summary>
/// <remarks>A file "Flags.link" that holds the path of a folder makes that folder's files findable below "Flags" too.</remarks>
public sealed class ContentIndex
{
    static string shippedFolder = Path.Combine(AppContext.BaseDirectory, "content");
    static readonly Lazy<ContentIndex> shipped = new(() => new(shippedFolder));

    readonly ILookup<string, ContentFile> byPath;
    readonly ConcurrentDictionary<(Type, string), Lazy<object>> shared = [];

    public ContentIndex(string folder)
    {
        var locations = Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [];
        Files = [.. locations.Select(Describe).OrderBy(file => file.Path, StringComparer.Ordinal)];
        byPath = Files
            .Select(file => (file.Path, File: file))
            .Concat(Files.Where(file => file.Extension == ".link").SelectMany(Linked))
            .ToLookup(entry => entry.Path, entry => entry.File, StringComparer.OrdinalIgnoreCase);

        ContentFile Describe(string location) =>
            new(
                Path.ChangeExtension(Path.GetRelativePath(folder, location), null).Replace('\\', '/'),
                Path.GetExtension(location),
                location
            );
    }

    /// <summary>The content that lies beside the program, unless <see cref="ShipFrom"/> named another folder.</summary>
    public static ContentIndex Shipped => shipped.Value;

    /// <summary>The folder that <see cref="Shipped"/> reads.</summary>
    public static string ShippedFolder => shippedFolder;

    /// <summary>Makes <see cref="Shipped"/> read another folder, as a tool run from a checkout reads the checkout's own.</summary>
    /// <exception cref="InvalidOperationException">Once the content has been read.</exception>
    public static void ShipFrom(string folder)
    {
        if (shipped.IsValueCreated)
            throw new InvalidOperationException($"The content of {shippedFolder} has been read already.");
        shippedFolder = folder;
    }

    public IReadOnlyList<ContentFile> Files { get; }

    /// <summary>Finds a file by its resource path, in any case.</summary>
    public ContentFile? Find(string path, string extension) =>
        byPath[path].FirstOrDefault(file => file.Extension == extension);

    /// <summary>The files in and below a folder, in order of path.</summary>
    public IEnumerable<ContentFile> Below(string folder, string extension)
    {
        var prefix = folder.TrimEnd('/') + '/';
        return Files.Where(file =>
            file.Extension == extension && file.Path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)
        );
    }

    /// <summary>Builds something that never changes (a mesh, a clip) once, for every world and thread to share.</summary>
    public T Shared<T>(string key, Func<T> build)
        where T : class => (T)shared.GetOrAdd((typeof(T), key), _ => new Lazy<object>(build)).Value;

    IEnumerable<(string Path, ContentFile File)> Linked(ContentFile link)
    {
        var folder = link.ReadText().Trim();
        return Files
            .Where(file => file.Path.StartsWith(folder + '/', StringComparison.OrdinalIgnoreCase))
            .Select(file => (link.Path + file.Path[folder.Length..], file));
    }
}
