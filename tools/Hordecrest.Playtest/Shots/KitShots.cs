/*
 * Builds sample pages from the widget kit with made-up contents, so that a change to a widget or
 * the theme shows up without playing the game. LayWidgets fills a canvas of its own in an empty
 * scene, from cards, buttons, bars and icons stacked in one column. LayPopup fills a popup frame,
 * and the dropdown shot continues from it by clicking the dropdown found in the scene. Captions
 * come from Say, which follows the current language.
 */
namespace Hordecrest.Playtest.Shots;

/// <summary>Every piece of the widget kit, on two pages.</summary>
public sealed class KitShots : ShotSet
{
    /// <summary>
    /// Eighteen names, which fill two rows of the grid at nine to a row. Its height of 220 holds
    /// two rows of 100 and the gap of 12; a nineteenth icon would start a third row.
    /// </summary>
    private static readonly string[] Icons =
    [
        Art.Gold, Art.Gem, Art.Energy, Art.EnchantmentPoint, Art.Video, Art.Lock, Art.Tick, Art.Gear, Art.Info,
        Art.Help, Art.Clock, Art.Star, Art.Crown, Art.Power, "tab_shop", "tab_troops", "tab_spells", "tab_ranking",
    ];

    public override IEnumerable<Shot> Shots() =>
    [
        new("kit", _ => LayWidgets()) { Setup = new GameSetup { Opening = Opening.EmptyScene } },
        new("kit-popup", _ => LayPopup()),
        new("kit-dropdown", game => game.Click(Scene.Find<Dropdown>()!)) { Continues = true },
    ];

    /// <summary>
    /// Any language but English gets the Chinese text, so a third language needs a change here.
    /// </summary>
    private static string Say(string english, string chinese) =>
        LanguageConfig.CurrentLanguage == SystemLanguage.English ? english : chinese;

    private static void LayWidgets()
    {
        // Comes before everything else, since both Say and the logo below read the current
        // language while the page is being laid out.
        LanguageConfig.InitLanguage(Device.Current.Language);
        var page = Canvas.Create("Kit").RectTransform;
        page.Picture(Place.Fill(), Art.NightBackground);
        var column = page.Column(Place.Fill(Theme.Margin), 36);
        // The picture depends on the language, so the icon is made without a name and is given its
        // sprite afterwards.
        column.Icon(Place.Sized(720, 310), null).Sprite = Art.Logo(LanguageConfig.CurrentLanguage);
        AddCard(column, 3, Art.Crown, Say("King", "国王")).Button(ButtonOnCard(), ButtonColor.Gold, Say("Enchant", "附魔"));
        // The button is kept in a variable because the currency icon and the count badge are added
        // to it after it is made.
        var price = AddCard(column, 2, "tab_troops", Say("Spearman", "长矛兵")).Button(ButtonOnCard(), ButtonColor.Green, "1.7K");
        price.SetIcon(ShopConfig.CurrencyType.Gold);
        price.Transform.Badge().SetCount(1);

        var buttons = column.Row(Place.AcrossTop(120), 20);
        string[] captions = [Say("Main", "主要"), Say("Buy", "购买"), Say("Other", "其他"), Say("Quit", "退出"), Say("Off", "禁用")];
        // Colours and captions are paired by position, and Zip stops at the shorter list. A new
        // button colour without a sixth caption would therefore be missing from the page with no
        // error. Five buttons of 184 and four gaps of 20 come to 1000 across.
        foreach (var (color, caption) in Enum.GetValues<ButtonColor>().Zip(captions))
            buttons.Button(Place.Sized(184, 120), color, caption, 46);

        AddBars(column.Panel(Place.AcrossTop(250), Art.NightPanel));
        column.Ribbon(Place.Sized(700, 140), Say("Icons", "图标"));
        var grid = column.Grid(Place.AcrossTop(220), 9, new Vector2(100), 12);
        foreach (string icon in Icons)
            grid.Icon(Place.Sized(100, 100), icon);
    }

    private static Place ButtonOnCard() => Place.Right(290, Theme.ButtonHeight, 30);

    /// <summary>
    /// Lays out the left part of a card and returns the card, so that the caller can put its own
    /// button on the right. The slot ends at 26 + 196 = 222, and the texts start at 252, which
    /// leaves 30 between them.
    /// </summary>
    private static RectTransform AddCard(Transform parent, int quality, string icon, string name)
    {
        var card = parent.Panel(Place.AcrossTop(250));
        card.Slot(Place.Left(196, 196, 26, 2), quality, icon);
        card.InkLabel(Place.TopLeft(400, 64, 252, 30), name, 54, Anchor.Left);
        card.InkLabel(Place.TopLeft(400, 48, 252, 94), Say("Level 14", "等级 14"), 36, Anchor.Left, Theme.Brown);
        var power = card.IconLabel(Place.BottomLeft(400, 60, 252, 36), Art.Power, "2.1K", 46, Anchor.Left);
        (power.Outline, power.Color) = (null, Theme.Orange);
        return card;
    }

    private static void AddBars(RectTransform panel)
    {
        var rank = panel.Bar(Place.TopLeft(520, 60, 120, 50));
        // Matches the caption laid over the bar, 120 of 200. The two are set separately, so change
        // them together.
        rank.Value = 0.6f;
        rank.RectTransform.Label(Place.Fill(0, 0, 0, 4), "120 / 200", 36);
        // The number is a child of the shield icon, so it moves with it.
        panel.Icon(Place.TopLeft(104, 118, 36, 26), Art.Shield).RectTransform.Label(Place.Fill(0, 0, 0, 20), "7", 60);
        panel.Slider(Place.BottomLeft(596, 44, 44, 44)).Value = 0.4f;
        panel.Switch(Place.TopRight(150, 68, 156, 46), isOn: true);
        panel.Switch(Place.BottomRight(150, 68, 156, 36), isOn: false);
        panel.CheckBox(Place.TopRight(80, 80, 40, 40)).IsOn = true;
        panel.IconButton(Place.BottomRight(80, 84, 40, 28), ButtonColor.Green, Art.Plus);
    }

    private static void LayPopup()
    {
        var frame = new PopupFrame("Kit", Say("Rewards", "奖励"), 920, 1180);
        var column = frame.Body.Column(Place.Fill(0, 20, 0, 0), 36);
        var slots = column.Panel(Place.AcrossTop(250), Art.Inset).Row(Place.Fill());
        // The index starts at 0, so the slots show qualities 1 to 4. The counts divide evenly as
        // 12, 6, 4 and 3.
        foreach (var (index, icon) in new[] { Art.Gold, "tab_troops", "tab_spells", "tab_shop" }.Index())
            slots.Slot(Place.Sized(176, 176), index + 1, icon, "x" + (12 / (index + 1)).ToText());

        string story = Say(
            "Long texts wrap, take <color=#d9660b>colour</color> and <b>bold</b> tags, and shrink until they fit their box.",
            "长文本会自动换行，支持<color=#d9660b>颜色</color>和<b>粗体</b>标签，并会缩小到恰好放进文本框。");
        column.InkLabel(Place.AcrossTop(120), story);
        var choices = column.Row(Place.AcrossTop(104));
        var group = new ToggleGroup();
        // All three join one group and each is switched on as it is added, so "High" is the last
        // to be switched on and the group has to deal with two changes.
        foreach (string caption in new[] { Say("Low", "低"), Say("Medium", "中"), Say("High", "高") })
            choices.Choice(Place.Sized(264, 104), group, caption).IsOn = true;

        column.Field(Place.AcrossTop(100), Say("Your name", "你的名字"), 12);
        // The callback draws one row of the eight. Team colours are asked for with index + 1, so
        // row 0 shows the colour of team 1.
        column.Dropdown(Place.AcrossTop(100), 8, (row, index) =>
            row.Picture(Place.Fill(), Art.Rounded, BattleConfig.GetTeamColorForUI(index + 1)));
        frame.Body.Button(Place.Bottom(380, Theme.ButtonHeight), ButtonColor.Green, Say("Claim", "领取"), 56);
        // Opened after its contents are in place.
        frame.Open(new Sampler());
    }

    /// <summary>
    /// Adds nothing to its base; the frame needs some panel to open with.
    /// </summary>
    private sealed class Sampler : PopupPanelBase;
}
