using System.Net;
using System.Text.Json;

namespace Hordecrest.Game.Services;

/// <summary>The body of the ID service's reply: a status, and a message for the player.</summary>
public sealed record IdVerdict(string status, string msg)
{
    public const string VerifiedStatus = "01";

    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Null unless the request succeeded and its body is a whole verdict.</summary>
    public static IdVerdict? Of(IdCheckReply? reply)
    {
        try
        {
            return reply is { Status: HttpStatusCode.OK } ? JsonSerializer.Deserialize<IdVerdict>(reply.Body, Strict) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
