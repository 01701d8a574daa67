using System.Data.Common;
using Votaris.Protocol;

namespace Votaris.Server;

/// <summary>Turns whatever a request throws into an answer in the protocol's form.</summary>
internal static class ApiErrors
{
    /// <summary>Also what an address that exists but is switched off answers, so that the two cannot be told apart.</summary>
    public static BackendException NoSuchAddress() => new(ErrorCode.OperationNotFound, "There is nothing at this address");

    public static async Task Answer(HttpContext http, RequestDelegate next)
    {
        try
        {
            await next(http);
        }
        catch (Exception e) when (!http.Response.HasStarted && !http.RequestAborted.IsCancellationRequested)
        {
            var error = Describe(e);
            http.Response.StatusCode = StatusOf(error.Code);
            if (http.Response.StatusCode >= StatusCodes.Status500InternalServerError)
                http.RequestServices.GetRequiredService<ILogger<VotarisServer>>().LogError(e, "{Path} failed", http.Request.Path);
            await http.Response.WriteJson(error);
        }
        catch (Exception e) when (http.RequestAborted.IsCancellationRequested && e is IOException or OperationCanceledException)
        {
            // The client hung up, mid-body or before its answer: nobody is left to tell, and nothing is wrong here.
            http.RequestServices.GetRequiredService<ILogger<VotarisServer>>()
                .LogInformation("{Path}: aborted request", http.Request.Path);
        }
    }

    private static BackendError Describe(Exception exception) => exception switch
    {
        BackendException refusal => refusal.Error,
        BadHttpRequestException { StatusCode: StatusCodes.Status413PayloadTooLarge } =>
            new(ErrorCode.BodyTooLarge, "The request is too large"),
        BadHttpRequestException => new(ErrorCode.InvalidParams, "The request is malformed"),
        DbException { IsTransient: true } => new(ErrorCode.ServiceUnavailable, "The server is busy, please try again"),
        _ => new(ErrorCode.InternalServerError, "The server could not complete the request"),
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
