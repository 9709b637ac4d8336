using System.Net;
using System.Text.Json;

namespace Hordecrest.Game.Services;

/// <summary>Checks an ID number's form, check digit and birth date. It cannot know whether the name belongs to it.</summary>
public sealed class LocalIdCheck : IIdCheck
{
    private const string RefusedStatus = "02";

    public void Verify(string idNumber, string name, Action<IdCheckReply?> answer)
    {
        bool isSound = IdNumber.HasValidCheckDigit(idNumber) && IdNumber.BirthDate(idNumber) <= NetworkTime.It.GetCurrentTime();
        var verdict = isSound
            ? new IdVerdict(IdVerdict.VerifiedStatus, ChinaTexts.VerifiedTitle)
            : new IdVerdict(RefusedStatus, ChinaTexts.InvalidId);
        answer(new IdCheckReply(HttpStatusCode.OK, JsonSerializer.Serialize(verdict)));
    }
}
