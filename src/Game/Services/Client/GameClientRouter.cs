namespace Bannerkeep.Game.Services.Client;

/// <summary>Route paths grouped by area, for a server laid out that way. Ours uses <see cref="RouterConstants"/>.</summary>
public static class GameClientRouter
{
    public const string EXCEPTION_LOG = "analytics/log_exception";
    public const string OPERATOR_VERIFY_LOGIN = "operator/verify_login";
    public const string OPERATOR_GET_TRAFFIC_GIFT = "operator/get_traffic_gift";
    public const string CLAIM_GIFT_CODE = "giftcode/claim";
    public const string GET_PLAYER = "player/get_player";
    public const string UPDATE_PLAYER_INFO = "player/update_info";
    public const string CHANGE_NAME = "player/change_name";
    public const string GET_GAME_CONFIG = "game/get_config";
}
