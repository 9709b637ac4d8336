namespace Hordecrest.Game.Services;

/// <summary>The service that verifies an ID-card number and its holder's name.</summary>
public interface IIdCheck
{
    /// <summary>Answers exactly once, on any thread: with the reply, or with null if none came.</summary>
    void Verify(string idNumber, string name, Action<IdCheckReply?> answer);
}
