using System.Net;

namespace Hordecrest.Game.Services;

/// <summary>What the ID service sent back, not yet understood.</summary>
public sealed record IdCheckReply(HttpStatusCode Status, string Body);
