namespace Hordecrest.Game.Menus;

/// <summary>The troops page: the king's card above a card for each troop.</summary>
public sealed class StartSoldierPanel : StartBasePanel
{
    public required RectTransform SoldierItemContent { get; init; }
    public required KingUIItem KingUIItem { get; init; }

    /// <summary>Each troop's card, at its id less one; empty until the menu is built.</summary>
    public SoldierUIItem[] soldierUIs { get; private set; } = [];

    public override void Init(StartPanel startPanel, MainMenuItem mainMenuItem)
    {
        base.Init(startPanel, mainMenuItem);
        KingUIItem.Init(this);
        InitStartSoldierPanel();
    }

    public override void SetCanvasGroup(float val)
    {
        base.SetCanvasGroup(val);
        foreach (var card in soldierUIs)
            card.SetEffectVisiable(val != 0);
    }

    /// <summary>Refreshes every card, after a change that bears on the whole army.</summary>
    public void ResetCards()
    {
        KingUIItem.ResetBaseProp();
        foreach (var card in soldierUIs)
            card.ResetUI();
    }

    private void InitStartSoldierPanel()
    {
        var topBar = StartPanel.StartTopPanel;
        soldierUIs = [.. Enumerable.Range(1, GameInit.SoldierTypeCount).Select(id =>
            SoldierUIItemView.Create(SoldierItemContent).With(card => card.Init(this, id, topBar.UpdateAllOfflineAwardT)))];
        topBar.UpdateAllOfflineAwardT();
        topBar.GetOffLineAward(GameInit.OffLineTime);
    }
}
