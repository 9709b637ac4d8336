/*
 * Holds the sprite names that screens share and looks sprites up in an atlas. The constants,
 * ButtonFace and QualityCard give only a name, which still has to go through Get to become a
 * picture; Logo does both steps. Names are plain strings matched at run time, so the compiler does
 * not notice one that no atlas contains.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Finds sprites, and names those that many screens use.</summary>
public static class Art
{
    public const string UiAtlas = "UI";
    /// <summary>
    /// Sprites of this atlas are found only when it is passed to Get, whose default is the other
    /// one.
    /// </summary>
    public const string LargeAtlas = "UI_Uncompressable";

    public const string Paper = "panel_paper";
    public const string PopupPaper = "panel_popup";
    public const string NightPanel = "panel_night";

    /// <summary>A sunken area on parchment.</summary>
    public const string Inset = "panel_inset";

    /// <summary>A translucent well of ink, for white text on any ground.</summary>
    public const string Well = "panel_dark";

    public const string Ribbon = "ribbon";
    public const string Shield = "shield";
    public const string NightBackground = "bg_night";
    public const string SkyBackground = "bg_sky";

    // White shapes, made to be tinted.
    public const string OutlinedPanel = "panel_white";
    public const string Rounded = "rounded";
    public const string Frame = "outline";
    public const string Solid = "solid";
    public const string Circle = "circle";
    public const string Ring = "ring";
    public const string Glow = "glow";
    public const string Rays = "rays";
    public const string Sparkle = "sparkle";
    public const string Cloud = "cloud";
    public const string BubbleTail = "bubble_tail";

    public const string GoldFill = "fg_gold";
    /// <summary>
    /// Lookup keys are used exactly as spelt, so renaming one here means renaming the sprite in its
    /// atlas too.
    /// </summary>
    public const string GreenFill = "fg_gree";
    public const string BlueFill = "fg_blue";
    public const string RedFill = "fg_red";

    public const string Gold = "Gold";
    public const string Gem = "dm";
    public const string Energy = "enargy_icon2";
    public const string EnchantmentPoint = "tech_1TP";
    public const string Video = "ads_img";
    public const string Lock = "icon_lock";
    public const string Plus = "icon_plus";
    public const string Close = "icon_close";
    public const string Tick = "icon_tick";
    public const string Gear = "icon_gear";
    public const string Info = "icon_info";
    public const string Help = "icon_help";
    public const string Clock = "icon_clock";
    public const string Star = "icon_star";
    public const string Crown = "icon_crown";
    public const string Power = "icon_power";
    public const string ArrowLeft = "arrow_left";
    public const string ArrowRight = "arrow_right";
    public const string ArrowUp = "arrow_up";
    public const string ArrowDown = "arrow_down";

    /// <summary>
    /// The result can be null, so callers have to cope with a missing sprite.
    /// </summary>
    public static Sprite? Get(string name, string atlas = UiAtlas) => SpriteAtlas.Load(atlas).GetSprite(name);

    /// <summary>
    /// Grey has no case of its own: it shares the fallback with any value outside the enum.
    /// </summary>
    public static string ButtonFace(ButtonColor color) => color switch
    {
        ButtonColor.Gold => "btn_gold",
        ButtonColor.Green => "btn_green",
        ButtonColor.Blue => "btn_blue",
        ButtonColor.Red => "btn_red",
        _ => "btn_grey",
    };

    /// <summary>The card behind an item of quality 1 to 4.</summary>
    public static string QualityCard(int quality) => "eq_Cards_" + quality.ToText();

    /// <summary>
    /// Only simplified Chinese has a separate logo; every other language shares the second name.
    /// Both are looked up in the default atlas.
    /// </summary>
    public static Sprite? Logo(SystemLanguage language) =>
        Get(language == SystemLanguage.ChineseSimplified ? "Hordecrest_Logo_01_zh" : "Hordecrest_Logo_01");
}
