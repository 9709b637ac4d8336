namespace Hordecrest.Game.Menus;

/// <summary>The main menu's top bar: energy, gold and gems.</summary>
public sealed partial class StartTopPanel : UiBehaviour
{
    public required Text EnargyCountText { get; init; }
    public required Text GoldCountText { get; init; }
    public required Text JewelCountText { get; init; }

    /// <summary>Where the flying icons of each currency land.</summary>
    public required RectTransform EnargyIcon { get; init; }
    public required RectTransform GoldIcon { get; init; }
    public required RectTransform GemIcon { get; init; }

    public required Image KingImg { get; init; }
    public BigInteger OffLineAwardGoldOneMin_Base { get; set; }
    public StartPanel startPanel { get; private set; } = null!;

    public void Init(StartPanel menu)
    {
        startPanel = menu;
        var profile = GameInit.It;
        profile.EnargyInitByPitch();
        EnargyCountText.Value = $"{profile.EnargyPointCount.ToText()}/{GameConst.EnargyPointMax.ToText()}";
        GoldCountText.Value = ConvertTools.NumToString(profile.GoldCount);
        JewelCountText.Value = profile.GemCount.ToText();
    }

    public void ShowKingIcon(bool value) => KingImg.SetActive(value);
}
