/*
 * Decides what a tap on an icon does and connects the buttons that open at it. A tap either puts
 * the waiting spell into a slot or opens AllBtns, which remembers the icon as Target until it is
 * closed. The button handlers take their spell from Target, so they must read it before CloseBtns
 * clears it.
 */
namespace Hordecrest.Game.Menus;

// The buttons that open at a tapped spell.
public sealed partial class StartItemPanel
{
    private const float ScrollSeconds = 0.2f;

    /// <summary>How far below the top of the list a tapped spell comes to rest.</summary>
    private const float ScrollHeadroom = 250;

    public required SpellActionGroup AllBtns { get; init; }

    public void OnClickItem(ItemIcon_Main icon)
    {
        if (icon.pos == Pos.All)
        {
            SetCrollViewPoint(icon);
            AudioController.PlayGameSFX(AudioController.GameSFXType.Selected);
        }

        // While a spell waits for its slot, a tapped slot takes it, even an empty one. Otherwise
        // an empty slot has nothing to open.
        if (icon.pos == Pos.Bottom && currentInPanel == InPanel.use)
            icon.ChangeItem(usingItem.itemID);
        else if (icon.itemid != 0)
            OpenAllBtns(icon);
    }

    public void OpenAllBtns(ItemIcon_Main icon) => AllBtns.Open(icon);

    public void CloseBtns() => AllBtns.Close();

    private void InitActions()
    {
        CloseBtns();
        AllBtns.PropBtn.AddListener(OpenItemPropPanel);
        // Pays nothing yet: it leads to the same popup as PropBtn, where the upgrade is confirmed.
        AllBtns.UpgradeBtn.AddListener(OpenItemPropPanel);
        AllBtns.UseBtn.AddListener(() => ToUseItemPanel(AllBtns.Target!.itemid));
    }

    private void SetCrollViewPoint(ItemIcon_Main icon)
    {
        // A list that fits its view cannot scroll, and the division below would be by zero.
        if (scrollView.MaxOffset <= 0)
            return;

        float depth = scrollView.Content.ScreenRect.Max.Y - icon.RectTransform.ScreenRect.Center.Y;
        // Position 1 is the top of the list. With MaxOffset 1000, an icon 650 deep gives 1 - 400 /
        // 1000 = 0.6, and one 200 deep gives 1.05, which is clamped to 1.
        scrollView.TweenNormalizedPosition(Mathx.Clamp01(1 - (depth - ScrollHeadroom) / scrollView.MaxOffset), ScrollSeconds);
    }

    private void OpenItemPropPanel()
    {
        ItemPropPanelView.Create().Init(AllBtns.Target!, this);
        CloseBtns();
    }
}
