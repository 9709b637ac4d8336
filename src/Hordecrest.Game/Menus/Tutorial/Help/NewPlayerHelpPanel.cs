/*
 * Turns a fixed list of pages into a popup that shows one at a time, with two arrows and a row of
 * dots. The first frame settles which pages there are, makes a dot for each and shows the page at
 * currentIndex. From then on the arrows go through Turn to Show, which redraws everything from the
 * index. Show reads datas and toggles by the same index, so the two must stay equally long.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The illustrated pages that explain a battle.</summary>
public sealed class NewPlayerHelpPanel : PopupPanelBase
{
    private static readonly Data SpellPage = new(242, "6_Skill", 238, 240);

    private readonly List<Data> datas =
    [
        new(198, "1_Recruit", 202, 203),
        new(199, "2_Attack", 204, 205),
        new(200, "3_Move", 206, 207),
        new(201, "4_Kill", 208, 209),
        new(241, "5_Tap", 237, 239),
        SpellPage,
    ];

    public required Image image { get; init; }
    public required Text nameT { get; init; }
    public required Text descT { get; init; }
    public required Button lastBtn { get; init; }
    public required Button nextBtn { get; init; }
    public required RectTransform toggleContent { get; init; }

    public IReadOnlyList<Toggle> toggles { get; private set; } = [];
    public int currentIndex { get; private set; }

    /// <summary>
    /// Needs the dots, so it cannot run before the first frame has made them.
    /// </summary>
    public void Show(int index)
    {
        currentIndex = index;
        var page = datas[index];
        nameT.Value = LanguageConfig.Get(page.nameID);
        descT.Value = $"{LanguageConfig.Get(page.desc1ID)}\n\n{LanguageConfig.Get(page.desc2ID)}";
        image.Sprite = Art.Get(page.spriteName, GuideArt.Atlas);
        toggles[index].IsOn = true;
        NewPlayerHelpPanelView.ShowLeadsOn(lastBtn, index > 0);
        NewPlayerHelpPanelView.ShowLeadsOn(nextBtn, index < datas.Count - 1);
    }

    public void LastBtnClick() => Turn(-1);

    public void NextBntClick() => Turn(1);

    protected override void OnFirstFrame()
    {
        // The page has to go before the dots are made, or there would be six dots for five pages.
        if (!UIManager.It.StartPanel.HasItemPanel)
            datas.Remove(SpellPage);
        base.OnFirstFrame();

        var group = new ToggleGroup();
        toggles = [.. datas.Select(_ => NewPlayerHelpPanelView.CreateIndicator(toggleContent, group))];
        lastBtn.Clicked += LastBtnClick;
        nextBtn.Clicked += NextBntClick;
        Show(currentIndex);
    }

    /// <summary>
    /// Clamping makes an arrow at either end show its page again: from page 0, a step of -1 gives
    /// 0.
    /// </summary>
    private void Turn(int pages)
    {
        Kit.PlayClick();
        Show(Math.Clamp(currentIndex + pages, 0, datas.Count - 1));
    }

    /// <summary>A page: its picture, and the text keys of its title and its two paragraphs.</summary>
    public sealed record Data(int nameID, string spriteName, int desc1ID, int desc2ID);
}
