namespace Votaris.Protocol;

/// <summary>A failed call. The server throws it to refuse a request, and <see cref="BackendClient"/> throws it again.</summary>
public sealed class BackendException(BackendError error, Exception? cause = null) : Exception(error.ErrorMessage, cause)
{
    public BackendException(ErrorCode code, string message) : this(new BackendError(code, message))
    {
    }

    public BackendError Error => error;

    public static BackendException Invalid(string message) => new(ErrorCode.InvalidParams, message);

    public static BackendException Forbidden(string message) => new(ErrorCode.NotAuthorized, message);
}
