namespace Bannerkeep.Game.Data.Config.Loading;

/// <summary>What a player is expected to hold, by map key.</summary>
public sealed class SerializeDictionaryLongCurrency : SerializedDictionary<long, CurrencyStage>;

/// <summary>The icon of each kind of quest.</summary>
public sealed class SerializeDictionaryQuestTargetTypeSprite : SerializedDictionary<QuestTargetType, Sprite>;

/// <summary>Numbers by number.</summary>
public sealed class SerializeDictionaryIntInt : SerializedDictionary<int, int>;

/// <summary>Texts by name.</summary>
public sealed class SerializeDictionaryString : SerializedDictionary<string, string>;

/// <summary>Pictures by name.</summary>
public sealed class SerializeDictionaryStringSprite : SerializedDictionary<string, Sprite>;

/// <summary>Items by code.</summary>
public sealed class SerializeDictionaryCodeBaseItem : SerializedDictionary<string, BaseItem>;
