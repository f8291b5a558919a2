namespace Bannerkeep.Tools.Check;

/// <summary>One family of things that the content must satisfy. A new rule is listed in <see cref="ContentCheck"/>.</summary>
public interface IRule
{
    void Check(Inspection content);
}
