namespace Hordecrest.Game.Services;

/// <summary>Takes an ID-card number and a name, has them verified, and tells from the birth date who is a minor.</summary>
public sealed class ChinaIDInputPopup : PopupPanelBase
{
    private const int ShortestName = 2;
    private const char FirstIdeograph = '\u4E00';

    /// <summary>The open popup, if there is one.</summary>
    public static ChinaIDInputPopup? It => Hosted<ChinaIDInputPopup>.OrNull is { IsDestroyed: false } open ? open : null;

    public required InputField IDInputField { get; init; }
    public required InputField NameInputField { get; init; }
    public required CurrencyButton ConfirmBTN { get; init; }
    public required Text Tips { get; init; }

    public void SendRequestToConfirm()
    {
        // The verdict is about the number that was sent, whatever the field says by the time it comes.
        var (number, name) = (IDInputField.Value, NameInputField.Value);
        string? complaint = CheckInput(number, name);
        Tips.Value = complaint ?? "";
        if (complaint is not null)
            return;

        var host = Host.Current;
        GlobalBlockUI.It.Show();
        Hosted<IIdCheck>.Value.Verify(number, name, reply => host.Post(() => RequestCallback(number, reply)));
    }

    protected override void OnCreate() => Hosted<ChinaIDInputPopup>.Value = this;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ConfirmBTN.AddListener(SendRequestToConfirm);
    }

    /// <returns>What is wrong with the input, or null.</returns>
    private static string? CheckInput(string number, string name)
    {
        if (number.Length != IdNumber.Length)
            return ChinaTexts.InvalidId;
        return name.Length < ShortestName || name.Any(character => character < FirstIdeograph) ? ChinaTexts.InvalidName : null;
    }

    private void RequestCallback(string number, IdCheckReply? reply)
    {
        GlobalBlockUI.It.Hide();
        var verdict = IdVerdict.Of(reply);
        Tips.Value = verdict?.msg ?? ChinaTexts.NetworkTrouble;
        if (verdict?.status != IdVerdict.VerifiedStatus)
            return;

        if (IdNumber.BirthDate(number) is { } birthDate)
            Bind(MinorRules.IsMinor(birthDate, NetworkTime.It.GetCurrentTime()));
        else
            Tips.Value = ChinaTexts.InvalidId;
    }

    private void Bind(bool isMinor)
    {
        ChinaIDValidation.It.SetIsBindingChindID();
        ChinaIDValidation.It.SetIsMinors(isMinor);
        string notice = isMinor ? ChinaTexts.VerifiedMinor : ChinaTexts.VerifiedAdult;
        UIManager.It.OpenOnePublicPopupPanel(ChinaTexts.VerifiedTitle, notice, ChinaTexts.VerifiedButton, null);
        Close();
    }
}
