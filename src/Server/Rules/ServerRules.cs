/*
 * Reads the rules from YAML and hands them out only if RulesCheck finds no problem in them. Bad
 * syntax and bad values both end as an InvalidDataException that names the path.
 */
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Bannerkeep.Server.Rules;

/// <summary>The rules file: read once, and refused whole if anything in it would trip the game.</summary>
sealed record ServerRules
{
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "server-rules.yaml");

    public int LatestVersion { get; init; }
    public TournamentRules Tournament { get; init; } = new();
    public List<GiftCode> GiftCodes { get; init; } = [];

    public static ServerRules Load(string path)
    {
        var rules = Parse(path);
        var problems = RulesCheck.Problems(rules).Select(problem => $"{path}: {problem}").ToList();
        return problems.Count == 0 ? rules : throw new InvalidDataException(string.Join(Environment.NewLine, problems));
    }

    static ServerRules Parse(string path)
    {
        var yaml = new DeserializerBuilder()
            .WithNamingConvention(UnderscoredNamingConvention.Instance)
            .WithDuplicateKeyChecking()
            .WithEnforceNullability()
            .Build();
        try
        {
            // An empty file deserializes to null and becomes the default rules, which the check
            // then refuses, since number_of_season is 0.
            return yaml.Deserialize<ServerRules?>(File.ReadAllText(path)) ?? new();
        }
        catch (YamlException error)
        {
            // The line comes from the outer exception, the message from the innermost, which holds
            // the actual cause.
            throw new InvalidDataException($"{path}:{error.Start.Line}: {error.GetBaseException().Message}", error);
        }
    }
}
