namespace Votaris.Protocol;

/// <summary>Why a call failed as a whole. Clients compare these numbers, so they never change.</summary>
public enum ErrorCode
{
    Success = 0,
    Unknown = 1,
    InvalidParams = 1000,
    AccountNotFound = 1001,
    InvalidEmailAddress = 1005,
    EmailAddressNotAvailable = 1006,
    InvalidPassword = 1008,
    InvalidProviderToken = 1013,
    NameNotAvailable = 1058,
    NotAuthenticated = 1074,
    NotAuthorized = 1089,
    InternalServerError = 1110,

    /// <summary>The server could not be reached, or cannot serve anyone just now.</summary>
    ServiceUnavailable = 1123,
    FunctionNotFound = 1136,
    InvalidEmailOrPassword = 1142,
    DataLimitExceeded = 1146,
    TooManyRequests = 1199,
    OperationNotFound = 2000,
    BodyTooLarge = 2001,
    ProviderNotAvailable = 2002,
    MailNotSent = 2003,
}
