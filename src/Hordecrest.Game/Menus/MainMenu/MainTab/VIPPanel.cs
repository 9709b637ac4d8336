/*
 * On its first frame it either leaves the offer with a working button or, if VIP is already on,
 * hides the button and replaces the text with the days left.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Opens the day-counted VIP, which lasts only for this run.</summary>
public sealed class VIPPanel : PopupPanelBase
{
    private const int Days = 31;
    private const int DaysLeftKey = 2621;

    public required Text tipsT { get; init; }
    public required CurrencyButton OpenBtn { get; init; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OpenBtn.AddListener(OpenVip);
        if (!GameInit.It.VIP)
            return;

        OpenBtn.SetActive(false);
        Caption daysLeft = LanguageConfig.Format(DaysLeftKey, GameInit.It.VipRemainDay.ToText());
        daysLeft.ShowOn(tipsT);
    }

    /// <summary>
    /// Sets the flag and the 31 days together, then closes the popup.
    /// </summary>
    private void OpenVip()
    {
        (GameInit.It.VIP, GameInit.It.VipRemainDay) = (true, Days);
        Close();
    }
}
