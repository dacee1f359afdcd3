/*
 * Reads a request body, checks its signature and returns the JSON object as Fields. The size limit
 * is applied first, the digest next and the parsing last, so JSON is parsed only when its digest
 * matched. Each failed step throws a refusal.
 */
using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Vantorel.Server.Api;

/// <summary>A request's body: the hexadecimal MD5 digest of a JSON object and the salt, then that object.</summary>
internal static class SignedBody
{
    /// <summary>
    /// Each digest byte is written as two hexadecimal digits, so 16 bytes take 32 characters.
    /// </summary>
    private const int DigestLength = 2 * MD5.HashSizeInBytes;

    public static async Task<Fields> ReadAsync(HttpRequest request, ServerSettings settings)
    {
        var body = await ReadBytesAsync(request, settings.Limits.RequestBytes);
        if (!IsSigned(body, settings.Salt))
            throw new RefusalException("The request's signature is wrong: this game does not match this server.");
        return Parse(body.AsSpan(DigestLength));
    }

    private static async Task<byte[]> ReadBytesAsync(HttpRequest request, int limit)
    {
        // A missing length compares as false and goes on to the read below, which asks for one
        // byte past the limit to detect a body that is too long.
        if (request.ContentLength > limit)
            throw TooLarge();

        // A body sent in chunks does not announce its length.
        var read = await request.BodyReader.ReadAtLeastAsync(limit + 1);
        // The bytes are copied before AdvanceTo, which gives the pipe's buffers back.
        var body = read.Buffer.Length > limit ? null : read.Buffer.ToArray();
        request.BodyReader.AdvanceTo(read.Buffer.End);
        return body ?? throw TooLarge();
    }

    private static bool IsSigned(ReadOnlySpan<byte> body, string salt)
    {
        // A shorter body cannot hold a digest, and slicing it would throw.
        if (body.Length < DigestLength)
            return false;

        var digest = MD5.HashData([.. body[DigestLength..], .. Encoding.UTF8.GetBytes(salt)]);
        // The comparison is on lowercase digits, so a digest sent in uppercase does not match.
        var expected = Encoding.ASCII.GetBytes(Convert.ToHexStringLower(digest));
        return CryptographicOperations.FixedTimeEquals(body[..DigestLength], expected);
    }

    private static Fields Parse(ReadOnlySpan<byte> text)
    {
        try
        {
            var json = JsonElement.Parse(text, new JsonDocumentOptions { AllowDuplicateProperties = false });
            // Valid JSON that is not an object, such as an array, is refused too.
            return json.ValueKind == JsonValueKind.Object ? new Fields(json) : throw Unreadable();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw Unreadable();
        }
    }

    private static RefusalException TooLarge() => new("The request is too large.");

    private static RefusalException Unreadable() => new("The server cannot read the request.");
}
