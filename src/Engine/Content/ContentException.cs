namespace Bannerkeep.Engine.Content;

/// <summary>A mistake in an authored file, with the place to mend it.</summary>
public sealed class ContentException(ContentFile file, int line, string problem, Exception? cause = null)
    : Exception($"{file}:{line}: {problem}", cause)
{
    public ContentFile File => file;
    public int Line => line;
    public string Problem => problem;
}
