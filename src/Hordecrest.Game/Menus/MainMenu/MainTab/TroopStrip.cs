/*
 * Fills a scrolling row with one chip per soldier ID, counting from 1, wires each chip to the
 * details callback, and rewrites the level texts on enable, on a language change and on a direct
 * call, while every update decides which side arrows show.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The main tab's sideways list of troops, with arrows where more of it lies.</summary>
public sealed class TroopStrip : UiBehaviour
{
    private const float EndSlack = 5;

    private readonly List<Text> levels = [];

    public required ScrollView List { get; init; }
    public required Image listLeftTips { get; init; }
    public required Image listRightTips { get; init; }

    public void Init(Action<int> openDetails)
    {
        foreach (int soldierID in Enumerable.Range(1, GameInit.SoldierTypeCount))
        {
            var (button, level) = TroopStripView.CreateChip(List.Content, soldierID);
            button.Clicked += () => openDetails(soldierID);
            levels.Add(level);
        }

        MainMenuGesture.It.AddPassThroughException(List.Transform);
        LanguageConfig.LanguageChangeEvent += _ => ShowLevels();
        ShowLevels();
    }

    public void ShowLevels()
    {
        // Chips are added in ID order from 1, so index 0 is soldier 1. Before Init the list is
        // empty and the loop does nothing.
        foreach (var (index, level) in levels.Index())
            level.Value = CommonTexts.LevelOf(GameInit.It.GetSoldierLevel(index + 1));
    }

    protected override void OnEnable() => ShowLevels();

    protected override void OnUpdate()
    {
        // Within 5 units of an end, that end's arrow stays hidden.
        listLeftTips.SetActive(List.Offset > EndSlack);
        listRightTips.SetActive(List.Offset < List.MaxOffset - EndSlack);
    }
}
