using System.Data.Common;
using Microsoft.Data.Sqlite;
using Npgsql;
using Votaris.Protocol;

namespace Votaris.Server;

/// <summary>Turns whatever a request throws into an answer in the protocol's form.</summary>
internal static class ApiErrors
{
    private const int SqliteFull = 13, DiskFullOnUnix = 28;
    private const int DiskFullOnWindows = unchecked((int)0x80070070), HandleDiskFullOnWindows = unchecked((int)0x80070027);

    /// <summary>Also what an address that exists but is switched off answers, so that the two cannot be told apart.</summary>
    public static BackendException NoSuchAddress() => new(ErrorCode.OperationNotFound, "There is nothing at this address");

    public static async Task Answer(HttpContext http, RequestDelegate next)
    {
        try
        {
            await next(http);
        }
        catch (Exception e) when (!http.Response.HasStarted && !HasHungUp(http, e))
        {
            var error = Describe(e);
            http.Response.StatusCode = StatusOf(error.Code);
            var log = http.RequestServices.GetRequiredService<ILogger<VotarisServer>>();
            if (error.Code == ErrorCode.ServiceUnavailable)
                log.LogWarning("{Path} could not be served for now: {Reason}", http.Request.Path, e.Message);
            else if (http.Response.StatusCode >= StatusCodes.Status500InternalServerError)
                log.LogError(e, "{Path} failed", http.Request.Path);
            await http.Response.WriteJson(error);
        }
        catch (Exception e) when (HasHungUp(http, e))
        {
            // The client hung up, mid-body or before its answer: nobody is left to tell, and nothing is wrong here.
            http.RequestServices.GetRequiredService<ILogger<VotarisServer>>()
                .LogInformation("{Path}: aborted request", http.Request.Path);
        }
    }

    /// <summary>A body cut short may be noticed before the connection's end is: both say that the client has gone.</summary>
    private static bool HasHungUp(HttpContext http, Exception e) =>
        e is BodyCutShortException || (http.RequestAborted.IsCancellationRequested && e is IOException or OperationCanceledException);

    private static BackendError Describe(Exception exception) => exception switch
    {
        BackendException refusal => refusal.Error,
        BadHttpRequestException { StatusCode: StatusCodes.Status413PayloadTooLarge } =>
            new(ErrorCode.BodyTooLarge, "The request is too large"),
        BadHttpRequestException => new(ErrorCode.InvalidParams, "The request is malformed"),
        DbException { IsTransient: true } => new(ErrorCode.ServiceUnavailable, "The server is busy, please try again"),
        _ when IsOutOfSpace(exception) => new(ErrorCode.ServiceUnavailable, "The server is out of space, please try again later"),
        _ => new(ErrorCode.InternalServerError, "The server could not complete the request"),
    };

    /// <summary>A full disk passes once the operator makes room, and the server goes on by itself then.</summary>
    internal static bool IsOutOfSpace(Exception exception) => exception switch
    {
        SqliteException { SqliteErrorCode: SqliteFull } => true,
        PostgresException { SqlState: PostgresErrorCodes.DiskFull } => true,
        IOException { HResult: DiskFullOnUnix or DiskFullOnWindows or HandleDiskFullOnWindows } => true,
        _ => exception.InnerException is { } inner && IsOutOfSpace(inner),
    };

    private static int StatusOf(ErrorCode code) => code switch
    {
        ErrorCode.NotAuthenticated => StatusCodes.Status401Unauthorized,
        ErrorCode.NotAuthorized => StatusCodes.Status403Forbidden,
        ErrorCode.OperationNotFound or ErrorCode.FunctionNotFound => StatusCodes.Status404NotFound,
        ErrorCode.BodyTooLarge => StatusCodes.Status413PayloadTooLarge,
        ErrorCode.TooManyRequests => StatusCodes.Status429TooManyRequests,
        ErrorCode.InternalServerError => StatusCodes.Status500InternalServerError,
        ErrorCode.ServiceUnavailable => StatusCodes.Status503ServiceUnavailable,
        _ => StatusCodes.Status400BadRequest,
    };
}
