namespace Bannerkeep.Server.Http;

/// <summary>The codes this server answers with. The numbers are shared with the game.</summary>
enum ResultCode
{
    Success = 1,
    RequireAuthentication = 2,
    BadParameter = 3,
    BadHeader = 4,
    NotRegistered = 7,
    DatabaseError = 8,
    AlreadyReceived = 9,
    Locked = 10,
    Expired = 11,
    NoEnergy = 12,
    NoPlayStarted = 13,
    UnknownCode = 15,
    TooManyAttempts = 17,
    Forbidden = 22,
    Maintenance = 28,
    Exhausted = 30,
}
