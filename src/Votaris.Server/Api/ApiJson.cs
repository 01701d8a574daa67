using System.Buffers;
using System.IO.Pipelines;
using System.Text.Json;
using System.Text.Unicode;
using Votaris.Protocol;

namespace Votaris.Server;

/// <summary>Reads what clients send, and writes answers in the protocol's form.</summary>
public static class ApiJson
{
    public static async Task<T> ReadJson<T>(this HttpRequest request)
    {
        long received = 0;
        while (true)
        {
            ReadResult read;
            try
            {
                read = await request.BodyReader.ReadAsync(request.HttpContext.RequestAborted);
            }
            catch (BadHttpRequestException e) when (e.StatusCode != StatusCodes.Status413PayloadTooLarge && request.ContentLength > received)
            {
                throw new BodyCutShortException(e);
            }

            received = read.Buffer.Length;
            var body = read.IsCompleted ? read.Buffer.ToArray() : null;
            request.BodyReader.AdvanceTo(read.IsCompleted ? read.Buffer.End : read.Buffer.Start, read.Buffer.End);
            if (body is null)
                continue;

            // A named function's argument is its handler's to judge, and its refusal is an answer the client reads.
            var value = Parse<T>(body);
            return NullEntries.AnyIn(value) ? throw BackendException.Invalid("The request holds an empty entry") : value;
        }
    }

    /// <summary>Parses JSON from outside. What comes back has its required members, and only texts that can be stored.</summary>
    /// <exception cref="BackendException">The JSON is malformed, or is not a <typeparamref name="T"/>.</exception>
    public static T Parse<T>(ReadOnlySpan<byte> json)
    {
        try
        {
            if (!HoldsOnlyStorableText(json))
                throw BackendException.Invalid("The request holds characters that cannot be used");
            if (HoldsDuplicateKey(json))
                throw BackendException.Invalid("The request names a member twice");
            return JsonSerializer.Deserialize<T>(json, ProtocolJson.Strict)
                ?? throw BackendException.Invalid("The request is empty");
        }
        catch (JsonException e)
        {
            var details = new Dictionary<string, List<string>> { [e.Path ?? "$"] = [e.Message] };
            throw new BackendException(new BackendError(ErrorCode.InvalidParams, "The request is malformed", details));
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

    /// <summary>
    /// The reader refuses a declared member twice, but passes over the rest, and a handler or a stored document may read
    /// those later.
    /// </summary>
    private static bool HoldsDuplicateKey(ReadOnlySpan<byte> json)
    {
        var open = new Stack<HashSet<string>?>();
        for (var reader = new Utf8JsonReader(json); reader.Read();)
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.StartObject:
                    open.Push([]);
                    break;
                case JsonTokenType.StartArray:
                    open.Push(null);
                    break;
                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    open.Pop();
                    break;
                case JsonTokenType.PropertyName when !open.Peek()!.Add(reader.GetString()!):
                    return true;
            }
        }

        return false;
    }

    /// <summary>JSON can spell a NUL, which PostgreSQL refuses, and half a surrogate pair, which is no text at all.</summary>
    private static bool HoldsOnlyStorableText(ReadOnlySpan<byte> json)
    {
        if (!Utf8.IsValid(json))
            return false;
        if (json.IndexOf(@"\u"u8) < 0)
            return true;

        try
        {
            for (var reader = new Utf8JsonReader(json); reader.Read();)
            {
                if (reader.ValueIsEscaped && reader.GetString()!.Contains('\0'))
                    return false;
            }

            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
