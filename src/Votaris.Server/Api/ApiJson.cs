using System.Text.Json;
using Votaris.Protocol;

namespace Votaris.Server;

/// <summary>Reads request bodies and writes answers in the protocol's form.</summary>
public static class ApiJson
{
    public static async Task<T> ReadJson<T>(this HttpRequest request)
    {
        try
        {
            return await JsonSerializer.DeserializeAsync<T>(request.Body, ProtocolJson.Strict, request.HttpContext.RequestAborted)
                ?? throw BackendException.Invalid("The request must be a JSON object");
        }
        catch (JsonException e)
        {
            throw Malformed(e);
        }
    }

    public static Task WriteData<T>(this HttpResponse response, T data) => response.WriteJson(new Envelope<T>(data));

    internal static Task WriteJson<T>(this HttpResponse response, T value)
    {
        var body = JsonSerializer.SerializeToUtf8Bytes(value, ProtocolJson.Options);
        response.ContentType = "application/json; charset=utf-8";
        response.ContentLength = body.Length;
        return response.Body.WriteAsync(body).AsTask();
    }

    internal static BackendException Malformed(JsonException cause) =>
        new(new BackendError(ErrorCode.InvalidParams, "The request is malformed", new() { [cause.Path ?? "$"] = [cause.Message] }));
}
