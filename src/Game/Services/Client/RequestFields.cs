using System.Globalization;

namespace Bannerkeep.Game.Services.Client;

/// <summary>The headers, query or form of a request, in the order they are sent.</summary>
public sealed class RequestFields : OrderedDictionary<string, object?>
{
    public OrderedDictionary<string, string> AsTexts() =>
        new(
            this.Select(field =>
                KeyValuePair.Create(field.Key, Convert.ToString(field.Value, CultureInfo.InvariantCulture) ?? "")
            )
        );

    /// <summary>The query of a GET. Nothing is escaped.</summary>
    public string CreateParam() =>
        Count == 0 ? "" : "?" + string.Join('&', AsTexts().Select(field => $"{field.Key}={field.Value}"));

    public override string ToString() => GameJson.Serialize(AsTexts());
}
