namespace Bannerkeep.Engine.Content;

/// <summary>A type that content may write as a few words ("300 Gold") in place of its fields.</summary>
public interface IShortForm
{
    /// <summary>Fills a new object from the words that it understands; any left over are a mistake.</summary>
    void Read(Words words);
}
